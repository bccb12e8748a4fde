namespace Pelko.Game;

/// <summary>The number on a barrier.</summary>
public sealed class PoopCounterView : Component
{
    public required Label text { get; init; }
}
