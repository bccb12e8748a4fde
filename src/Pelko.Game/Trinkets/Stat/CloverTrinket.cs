namespace Pelko.Game;

/// <summary>Raises luck, and with it critical hits, coins and cheap spells.</summary>
public sealed class CloverTrinket() : StatTrinket(TrinketName.Clover, "+1 Luck", IconCell.At(4, 0))
{
    public override int AddToLuck() => 1;
}
