namespace Pelko.Game;

/// <summary>A piece of the prototype's board that hops into view and slides out of it.</summary>
public sealed class PuzzleObjectController : Component
{
    private Vector3 finalPosition;

    private Vector3 offscreenPosition => finalPosition - new Vector3(0, 0, 2);

    public void Show() =>
        Node.MoveThrough([offscreenPosition, (finalPosition + offscreenPosition) / 2 + Vector3.UnitY, finalPosition], 1, Ease.InQuad)
            .OnComplete(atFinalPosition);

    /// <summary>The piece has landed; nothing waits for that.</summary>
    public void atFinalPosition()
    {
    }

    public void unHide() => Show();

    public void Hide() => Node.MoveThrough([finalPosition, offscreenPosition], 0.75f, Ease.InQuad);

    protected override void OnStart() => finalPosition = Node.Position;
}
