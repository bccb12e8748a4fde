/*
 * Plays the pig's poses at the wheel. Idle loops, while GrabWhellAndSpin and Celebrate run their
 * course and return to it. All three start through FromRest, which puts the node back where
 * OnStart found it.
 */
using static Pelko.Game.HallMotion;

namespace Pelko.Game;

/// <summary>The pig who spins the wheel.</summary>
public sealed class WheelClerkView : ClerkView<WheelClerkView.SpriteType>
{
    private const int Jumps = 4;
    private const float JumpHeight = 0.25f;

    private Vector3 position;

    public enum SpriteType
    {
        Idle,
        Point,
        Clutch,
        Jump,
    }

    public void Idle() => FromRest()
        .Then(Frame(SpriteType.Idle))
        .Reshape(Node, new Vector3(1.05f, 0.95f, 1.05f), 2.33f)
        .Reshape(Node, Vector3.One, 2.44f)
        .Loop();

    /// <summary>
    /// The pull begins after 0.5 seconds, just when WheelView plays the sound of the spin.
    /// </summary>
    public void GrabWhellAndSpin() => FromRest()
        .Reshape(Node, Squat, 0.125f)
        .Reshape(Node, Tall, 0.25f).Join(Tilt(-4, 0.25f))
        .Then(Frame(SpriteType.Point))
        .Wait(0.125f)
        .Reshape(Node, Squat, 0.125f).Join(Tilt(5, 0.125f))
        .Reshape(Node, Vector3.One, 1).Join(Tilt(0, 1))
        .Then(Idle);

    /// <summary>
    /// A jump lasts 0.75 seconds: a crouch to 0.25, a rise to 0.5 and a fall. The scale inserted at
    /// 0.375 overlaps the rise's second half. Idle hangs on completion because a step inside the
    /// sequence would run on each loop.
    /// </summary>
    public void Celebrate() => FromRest()
        .Then(Frame(SpriteType.Clutch))
        .Reshape(Node, Squat, 0.25f)
        .Then(Frame(SpriteType.Jump))
        .Reshape(Node, Tall, 0.125f).Join(Node.MoveY(position.Y + JumpHeight, 0.25f))
        .Insert(0.375f, Node.Scale(1, 0.125f, Ease.InOutQuad))
        .Append(Node.MoveY(position.Y, 0.25f, Ease.InQuad))
        .Loop(Jumps)
        .OnComplete(Idle);

    protected override void OnStart()
    {
        // Stored before Idle, which would otherwise move the pig to the default position.
        position = Node.Position;
        Idle();
    }

    private Sequence FromRest()
    {
        // A jump cut short would otherwise leave the pig in the air.
        Node.Position = position;
        return Restart(complete: false);
    }

    private Tween Tilt(float degrees, float seconds) => Node.LocalRotate(new Vector3(0, 0, degrees), seconds, Ease.InOutQuad);
}
