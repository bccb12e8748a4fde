/*
 * Shows a mana count on the label that its creator must supply.
 */
namespace Pelko.Game;

public class ManaIconView : Component
{
    public required Label amount { get; init; }
    /// <summary>
    /// Replaces the whole text, so pass the total, not a change.
    /// </summary>
    public void SetMana(int count) => amount.Text = count.ToString();
}
