namespace Pelko.Game;

/// <summary>Clearing curse tiles no longer hurts the hero.</summary>
public sealed class BlackCandleTrinket() : SpecialTrinket(TrinketName.BlackCandle, "Curse Tiles Don't Damage", IconCell.At(1, 0), page: 1)
{
    public override bool NurfCurse() => true;
}
