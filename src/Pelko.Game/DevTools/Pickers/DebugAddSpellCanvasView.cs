namespace Pelko.Game;

/// <summary>The spell picker: every spell, and slots that mirror the hero's.</summary>
public sealed class DebugAddSpellCanvasView : DebugEditCanvasView
{
    public readonly List<DebugSpellView> spellViews = [];

    public required DebugSpellContainerView[] spellContainers { get; init; }
    public required DebugSpellView spellViewTemplate { get; init; }
    public required Node spellsParent { get; init; }
}
