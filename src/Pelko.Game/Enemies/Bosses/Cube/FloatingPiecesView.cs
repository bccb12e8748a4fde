namespace Pelko.Game;

/// <summary>Spins the odds and ends in a gelatinous cube at the cube's pace. In a scene without a cube it keeps still.</summary>
public sealed class FloatingPiecesView : Component
{
    public float x_rotation;

    private GelatinousCubeBoss? parent;

    public static Quaternion TurnAt(float degrees) => Euler.ToRotation(degrees, 270, 270);

    protected override void OnStart() => parent = World.Find<GelatinousCubeBoss>();

    protected override void OnUpdate()
    {
        if (parent is not null)
        {
            x_rotation = (x_rotation + parent.rotateSpeed * Time.Delta) % 360;
            Node.LocalRotation = TurnAt(x_rotation);
        }
    }
}
