/*
 * Shows, moves and hides the two frames of a drag. StartDrag puts both on this view's origin,
 * MoveToPosition shifts only the moving one, and EndDrag shrinks both away. Both ends of the drag
 * go through Pulse, which lets one scale animation run at a time.
 */
namespace Pelko.Game;

/// <summary>The two frames of a drag: one stays on the cell it began in, the other rides on the tile.</summary>
public sealed class PuzzlePlacementView : PelkoElement
{
    private const float PulseTime = 0.15f;

    private static readonly Vector3 Swollen = new(1.1f, 0.5f, 1.1f);
    private static readonly Vector3 Gone = new(0, 0.5f, 0);

    public required Node placementObject { get; init; }
    public required Node positionObject { get; init; }

    public void StartDrag()
    {
        placementObject.Active = positionObject.Active = true;
        placementObject.LocalPosition = positionObject.LocalPosition = Vector3.Zero;
        Pulse(Swollen, Swollen with { Y = 0.25f }, Swollen with { X = 1 }, new Vector3(1, 0.25f, 1.1f));
    }

    public void EndDrag()
    {
        // Back under this view, so that its local position is measured from here when StartDrag
        // sets it to zero.
        positionObject.SetParent(Node);
        // The frames are hidden only after the 0.3 seconds of the pulse.
        Pulse(Swollen, Swollen, Gone, Gone).Then(() => placementObject.Active = positionObject.Active = false);
    }

    public void MoveToPosition(float deltax, float deltay) =>
        positionObject.LocalMove(new Vector3(deltax, 0, deltay), 0.05f, Ease.InOutQuad).WithId(Puzzle.MoveId);

    private Sequence Pulse(Vector3 placementPeak, Vector3 positionPeak, Vector3 placementEnd, Vector3 positionEnd)
    {
        // Also drops the hiding step of an EndDrag still under way, so that it cannot switch off
        // the frames of a new drag.
        Tweens.Kill(this);
        return Tweens.Sequence(this)
            .Append(placementObject.Scale(placementPeak, PulseTime, Ease.InOutQuad))
            .Join(positionObject.Scale(positionPeak, PulseTime, Ease.InOutQuad))
            .Append(placementObject.Scale(placementEnd, PulseTime, Ease.InOutQuad))
            .Join(positionObject.Scale(positionEnd, PulseTime, Ease.InOutQuad));
    }
}
