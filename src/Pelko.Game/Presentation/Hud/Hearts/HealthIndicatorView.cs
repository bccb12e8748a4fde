namespace Pelko.Game;

/// <summary>Shows an enemy's health in the label of its first child.</summary>
public sealed class HealthIndicatorView : PelkoElement
{
    public void SetHealth(int health) => Node.Children[0].Get<Label>().Text = health.ToString();
}
