namespace Pelko.Game;

/// <summary>The layout editor: a palette of enemies, and a grid of squares for each layer.</summary>
public sealed class DebugRoomCanvasView : DebugEditCanvasView
{
    private const float ClosedAlpha = 0.25f;

    public required CanvasText groundLabel { get; init; }
    public required CanvasText airLabel { get; init; }
    public required DebugRoomSquareView[] squares { get; init; }
    public required DebugEnemyView[] palette { get; init; }
    public required DebugDifficultyView difficulty { get; init; }

    /// <summary>Lets enemies be placed in one layer and fades the other, or in both.</summary>
    public void OpenLayers(Enemy.EnemyType? only = null)
    {
        (groundLabel.Color, airLabel.Color) = (TintOf(Enemy.EnemyType.Ground), TintOf(Enemy.EnemyType.Flying));
        foreach (var square in squares)
        {
            (square.interactable, square.Node.Get<CanvasImage>().Color) = (IsOpen(square.type), TintOf(square.type));
        }

        bool IsOpen(Enemy.EnemyType layer) => only is null || only == layer;

        Color TintOf(Enemy.EnemyType layer) => Color.Black with { A = IsOpen(layer) ? 1 : ClosedAlpha };
    }
}
