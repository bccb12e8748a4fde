namespace Pelko.Game;

/// <summary>The trinket picker: every trinket, and slots that mirror the hero's.</summary>
public sealed class DebugAddTrinketCanvasView : DebugEditCanvasView
{
    public readonly List<DebugTrinketView> trinketViews = [];

    public required DebugTrinketContainerView[] trinketContainers { get; init; }
    public required DebugTrinketView trinketViewTemplate { get; init; }
    public required Node trinketsParent { get; init; }
}
