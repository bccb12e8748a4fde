namespace Pelko.Game;

/// <summary>The icon of a waiting combo or spell. It lies in its x-z plane, and its first child shows the picture.</summary>
public sealed class ComboQueueIconView : Component
{
    public required Label amount { get; init; }

    public void SetAmount(int value) => amount.Text = value.ToString();
}
