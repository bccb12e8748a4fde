/*
 * Turns held keys and pointer motion into the position and angles of its node, frame by frame.
 * OnEnable takes the starting angles from the node; after that mPitch and mHdg hold them, and Face
 * writes both back after each turn. OnUpdate sets the switch and the speed first, then turns, then
 * moves, so a move follows the new heading.
 */
namespace Pelko.Game;

/// <summary>W, A, S and D fly the node (Shift is faster), the second button turns it, and C switches the post-process.</summary>
public sealed class SceneCameraMovement : Component
{
    private const float ShiftFactor = 5;
    private const float MouseUnitsAPixel = 0.1f;
    private const float FullTurn = 360;

    public float sensitivityX = 4;
    public float sensitivityY = 4;
    public float moveSpeed = 1;

    private float origMoveSpeed;
    private float mHdg;
    private float mPitch;

    public required PostProcessSwitch postProcessComponent { get; init; }

    public void ChangeHeading(float aVal) => Face(mPitch, Wrap(mHdg + aVal));

    public void ChangePitch(float aVal) => Face(Wrap(mPitch + aVal), mHdg);

    public void Strafe(float aVal) => Node.Position += aVal * Node.Right;

    public void MoveForwards(float aVal) => Node.Position += aVal * Node.Forward;

    public void ChangeHeight(float aVal) => Node.Position += aVal * Vector3.UnitY;

    /// <summary>
    /// The starting speed is the base from which OnUpdate works out moveSpeed each frame, so a
    /// later write to moveSpeed does not last.
    /// </summary>
    protected override void OnStart() => origMoveSpeed = moveSpeed;

    protected override void OnEnable() => (mPitch, mHdg) = (Node.LocalAngles.X, Node.LocalAngles.Y);

    protected override void OnUpdate()
    {
        postProcessComponent.isOn ^= Input.WasPressed(Key.C);
        moveSpeed = origMoveSpeed * (Input.IsHeld(Key.LeftShift) ? ShiftFactor : 1);
        if (Input.IsHeld(Key.SecondButton))
        {
            // A pointer motion of 10 turns the node by 10 * 0.1 * 4 = 4 degrees at the default
            // sensitivity.
            var mouse = Input.PointerDelta * MouseUnitsAPixel;
            ChangeHeading(mouse.X * sensitivityX);
            ChangePitch(-mouse.Y * sensitivityY);
        }
        Strafe(Axis(Key.D, Key.A) * moveSpeed * Time.Delta);
        MoveForwards(Axis(Key.W, Key.S) * moveSpeed * Time.Delta);
    }

    /// <summary>
    /// Opposite keys held together cancel out to 0.
    /// </summary>
    private static int Axis(Key more, Key less) => (Input.IsHeld(more) ? 1 : 0) - (Input.IsHeld(less) ? 1 : 0);

    /// <summary>
    /// Corrects by one turn at most: 350 + 20 becomes 10, while exactly 360 stays.
    /// </summary>
    private static float Wrap(float degrees) =>
        degrees < -FullTurn ? degrees + FullTurn : degrees > FullTurn ? degrees - FullTurn : degrees;

    private void Face(float pitch, float heading)
    {
        (mPitch, mHdg) = (pitch, heading);
        Node.LocalAngles = new Vector3(mPitch, mHdg, 0);
    }
}
