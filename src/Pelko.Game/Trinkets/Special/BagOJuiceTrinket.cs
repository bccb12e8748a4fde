/*
 * Answers each OnHurt call by handing the controller Multiplier mana for the spendable colours.
 */
namespace Pelko.Game;

/// <summary>Every blow taken yields mana.</summary>
public sealed class BagOJuiceTrinket()
    : StatTrinket(TrinketName.BagOJuice, "Gain Mana when Hurt!", IconCell.At(3, 5), TrinketCategory.Special)
{
    public override void OnHurt() => app.controller.GainMana(Mana.Of(Mana.Spendable, Multiplier));
}
