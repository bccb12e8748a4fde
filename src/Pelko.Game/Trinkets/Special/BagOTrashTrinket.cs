namespace Pelko.Game;

/// <summary>Spells change cost after every cast.</summary>
public sealed class BagOTrashTrinket()
    : StatTrinket(TrinketName.BagOTrash, "Mana Costs Change!", IconCell.At(4, 5), TrinketCategory.Special)
{
    public override bool RerollSpellCost() => true;
}
