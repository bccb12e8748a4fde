namespace Pelko.Game;

/// <summary>
/// The hero as he throws. The events swing this node about the vertical, which would show a cut-out edge on; so a flat puppet follows
/// the node, faces the camera, and acts the swing with its arm.
/// </summary>
public sealed class PelkoThrowView : PelkoElement
{
    private const float RestYaw = -55.88f;
    private const float WindUpYaw = -42;
    private const float ReleaseYaw = 114.12f;
    private const float RestRoll = -20;
    private const float WindUpRoll = -75;
    private const float ReleaseRoll = 10;

    /// <summary>The screen shape that the throw's camera poses were framed for.</summary>
    private const float FramedAspect = 16f / 9;

    private int hero;

    public required Node Puppet { get; init; }

    /// <summary>One figure for each hero, indexed by <see cref="CharacterSheet.PelkoType"/>.</summary>
    public required IReadOnlyList<Thrower> Throwers { get; init; }

    /// <summary>Shows a hero holding a tile of this type; a type that is no tile gives the fist.</summary>
    public void ChangeArm(Block.BlockType held, CharacterSheet.PelkoType type)
    {
        hero = (int)type;
        foreach (var (index, thrower) in Throwers.Index())
        {
            thrower.Figure.Active = index == hero;
        }
        Throwers[hero].Hands.ShowOnly(Math.Min((int)held, Throwers[hero].Hands.Count - 1));
    }

    public void ChangeArm(CharacterSheet.PelkoType type) => ChangeArm(Block.BlockType.Flick, type);

    protected override void OnEnable() => Puppet.Active = true;

    protected override void OnDisable() => Puppet.Active = false;

    protected override void OnLateUpdate()
    {
        var yaw = Euler.ShortestTurn(0, Node.Angles.Y);
        var roll = yaw < WindUpYaw
            ? float.Lerp(RestRoll, WindUpRoll, Maths.InverseLerp(RestYaw, WindUpYaw, yaw))
            : float.Lerp(WindUpRoll, ReleaseRoll, Maths.InverseLerp(WindUpYaw, ReleaseYaw, yaw));
        Puppet.Position = InFrame(Node.Position);
        Throwers[hero].Arm.LocalAngles = new Vector3(0, 0, roll);
    }

    // The hero stands at the side of the frame, so on a narrower screen he is drawn in towards the middle by as much as the frame
    // narrows, and keeps his place on the screen.
    private Vector3 InFrame(Vector3 position)
    {
        var camera = app.view.mainCamera.Node;
        var seen = camera.ToLocal(position);
        return camera.ToWorld(seen with { X = seen.X * MathF.Min(1, Screen.Aspect / FramedAspect) });
    }

    /// <param name="Hands">The arm with each tile from bone to curse in its hand, and last with a fist.</param>
    public sealed record Thrower(Node Figure, Node Arm, IReadOnlyList<Node> Hands);
}
