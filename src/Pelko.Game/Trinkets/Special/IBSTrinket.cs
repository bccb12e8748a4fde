/*
 * Adds one to the sum that PoopComboValue multiplies in the controller.
 */
namespace Pelko.Game;

/// <summary>Barriers are raised higher.</summary>
public sealed class IBSTrinket() : SpecialTrinket(TrinketName.IBS, "Bigger Poops!", IconCell.At(3, 0), page: 1)
{
    public override int PoopComboValue() => 1;
}
