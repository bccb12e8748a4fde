namespace Pelko.Game;

/// <summary>Every fight starts with other spells of the same categories.</summary>
public sealed class EmptyHiddenTrinket()
    : TrinketElement(TrinketName.EmptyHiddenTrinket, "Building Blocks", IconCell.At(4, 5), TrinketCategory.Special)
{
    public override void StartRoom() => RedealSpells();
}
