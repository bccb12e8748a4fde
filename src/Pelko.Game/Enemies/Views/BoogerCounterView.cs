namespace Pelko.Game;

/// <summary>The number of boogers stuck on an enemy.</summary>
public sealed class BoogerCounterView : Component
{
    public required Label text { get; init; }
}
