/*
 * Offers a spell through IPickup; the commands have empty bodies.
 */
namespace Pelko.Game;

public class SpellPickup : PelkoElement, IPickup
{
    public void HopAndDisappear() { }
    /// <summary>
    /// Returns the SpellName whose value is 0, without reading the category or the excluded names.
    /// </summary>
    public SpellName DrawSpell(SpellElement.SpellCategory category, List<SpellName> excluded) => default;
    public void SetPrice(int price) { }
    public void SetClickable(bool clickable) { }
    public void Acquire() { }
}
