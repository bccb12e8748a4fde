namespace Pelko.Game;

/// <summary>Every fight starts with other spells of the same categories.</summary>
public sealed class RainbowBagTrinket()
    : StatTrinket(TrinketName.RainbowBag, "Spells Change Each Room!", IconCell.At(5, 5), TrinketCategory.Special)
{
    public override void StartRoom() => RedealSpells();
}
