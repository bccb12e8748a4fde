/*
 * Writes a health number to the label on its first child node.
 */
namespace Pelko.Game;

public class HealthIndicatorView : PelkoElement
{
    /// <summary>
    /// Needs at least one child with a Label; the number is shown as given, without clamping.
    /// </summary>
    public void SetHealth(int health) => Node.Children[0].Get<Label>().Text = health.ToString();
}
