namespace Pelko.Game;

/// <summary>The hall's shop counts these and lowers its prices.</summary>
public sealed class SteamSaleTrinket() : SpecialTrinket(TrinketName.SteamSale, "Items on Sale!", IconCell.At(5, 0))
{
    public override int ReducePrice() => 1;
}
