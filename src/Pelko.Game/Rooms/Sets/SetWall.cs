namespace Pelko.Game;

/// <summary>
/// A wall of a set, which faces the room along its node's -z. Leaving by a side door takes the camera out past the side wall, and
/// coming into the treasure room from the side takes it through one; from there the wall's back, or its felt seen edge-on, would
/// fill half the picture. So while the main camera is not in front of the wall and all that is laid on it, the wall is not drawn,
/// nor is anything on it. Its lamps still shine, since they light the room.
/// </summary>
public sealed class SetWall : Component
{
    /// <summary>How far what is laid on a wall stands out from it: its torches, the farthest, by a little over 0.02.</summary>
    public const float Thickness = 0.03f;

    private readonly List<Renderer> layers = [];
    private bool drawn = true;

    /// <summary>Whether a camera here sees the wall from in front of everything on it.</summary>
    public bool IsFacing(Vector3 eye) => Node.ToLocal(eye).Z < -Thickness;

    protected override void OnCreate() => Node.CollectBelow(layers, includeInactive: true);

    protected override void OnEnable() => Follow();

    // After the tweens, so that the camera stands where this frame draws it.
    protected override void OnLateUpdate() => Follow();

    private void Follow()
    {
        var facing = Camera.Main is not { } camera || IsFacing(camera.Node.Position);
        if (facing != drawn)
        {
            drawn = facing;
            layers.ForEach(layer => layer.Enabled = facing);
        }
    }
}
