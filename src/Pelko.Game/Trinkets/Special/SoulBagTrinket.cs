namespace Pelko.Game;

/// <summary>A kill may yield an action point.</summary>
public sealed class SoulBagTrinket()
    : SpellModTrinket(TrinketName.SoulBag, "May Gain +1 Move On Kill!", IconCell.At(2, 5), TrinketCategory.Special)
{
    public override float ChanceOfGainingAPFromKill() => 0.25f;
}
