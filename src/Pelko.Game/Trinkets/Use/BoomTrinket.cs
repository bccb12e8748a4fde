namespace Pelko.Game;

/// <summary>A blast that nothing resists.</summary>
public sealed class BoomTrinket() : UseTrinket(TrinketName.Boom, "Hits All Enemies", IconCell.At(2, 1))
{
    protected override void Act() => HurtAll(_ => 6);
}
