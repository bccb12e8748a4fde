namespace Pelko.Game;

/// <summary>Each enemy that moves may prick itself.</summary>
public sealed class SharpNailTrinket() : SpellModTrinket(TrinketName.SharpNail, "Enemies May Take Damage Moving", IconCell.At(0, 2))
{
    public override float ChanceToHurtMovingEnemies() => 0.1f;
}
