/*
 * Holds the nodes and template that the boss chooser is built from, and the list of its entries.
 */
namespace Pelko.Game;

/// <summary>The list of bosses to jump to.</summary>
public sealed class ChooseBossDebugCanvasView : PelkoElement
{
    public readonly List<DebugBossNameView> bossNameViews = [];

    public required Node bossNameParent { get; init; }
    public required DebugBossNameView bossNameTemplate { get; init; }
    public required DebugButtonView exitButton { get; init; }
}
