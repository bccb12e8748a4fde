namespace Pelko.Game;

/// <summary>Takes all the health of every living enemy, bosses too.</summary>
public sealed class DeathTrinket() : UseTrinket(TrinketName.Death, "Hits All Enemies", IconCell.At(1, 3))
{
    protected override void Act() => HurtAll(enemy => enemy.getHealth());
}
