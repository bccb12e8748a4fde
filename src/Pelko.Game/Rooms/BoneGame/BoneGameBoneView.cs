/*
 * Drops a bone into place, lets it twist on its string and pulls it up again, while a tap is
 * passed on to the bone-game controller.
 */
namespace Pelko.Game;

/// <summary>One bone on its string.</summary>
public sealed class BoneGameBoneView : PelkoElement
{
    private float yRotation;
    private float initialTime;
    private float moveAmount = 1;
    private float rotateSpeed = 1;

    public required Vector3 initialPosition { get; init; }

    public void Drop()
    {
        // Each bone draws its own angle, speed, phase and width of swing, so that they do not move
        // in step.
        var draw = Rng.Effects;
        (yRotation, rotateSpeed, initialTime, moveAmount) =
            (draw.Range(0, 360), draw.Range(0.5f, 3.5f), -draw.Range(0, 3.5f), draw.Range(1f, 15f));
        (Node.Active, Node.LocalPosition) = (true, initialPosition + Vector3.UnitY);
        Node.LocalMoveY(initialPosition.Y, 1.25f, Ease.OutBounce).Delayed(draw.Range(0, 0.5f));
    }

    public Tween Hide() => Node.LocalMoveY(initialPosition.Y + 2, 0.2f, Ease.InQuad).Delayed(Rng.Effects.Range(0, 0.15f));

    /// <summary>
    /// Swings around yRotation by up to moveAmount degrees: 90 and 10 give 80 to 100.
    /// </summary>
    protected override void OnUpdate() =>
        Node.Angles = new Vector3(0, yRotation + MathF.Sin((initialTime + Time.SinceSceneLoad) * rotateSpeed) * moveAmount, 0);

    protected override void OnPointerDown() =>
        app.controller.boneGameController.OnNotification(PelkoNotification.SelectBoneInGame, Node, []);
}
