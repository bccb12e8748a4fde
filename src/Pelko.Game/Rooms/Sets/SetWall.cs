namespace Pelko.Game;

/// <summary>
/// A wall of a set, which faces the room along its node's -z. Leaving by a side door takes the camera out past the side wall, and
/// coming into the treasure room from the side takes it through one; from there the wall's back, or its felt seen edge-on, would
/// fill half the picture. So while the main camera is not in front of the wall and all that is laid on it, the wall is not drawn,
/// nor is anything on it. Nor is it while the camera's near plane would cut into it: the window on that plane reaches well to either
/// side of the eye, and a wall drawn then would end in a sharp cut, with what lies beyond showing through. Its lamps still shine,
/// since they light the room.
/// </summary>
public sealed class SetWall : Component
{
    /// <summary>How far what is laid on a wall stands out from it: its torches, the farthest, by a little over 0.02.</summary>
    public const float Thickness = 0.03f;

    private static readonly Vector2[] WindowCorners = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];

    private readonly List<Renderer> layers = [];
    private readonly List<Patch> patches = [];
    private readonly Vector3[] window = new Vector3[WindowCorners.Length];
    private readonly List<Vector2> reach = [];
    private bool drawn = true;

    /// <summary>
    /// Whether the camera sees the wall from in front of everything on it, and its near plane cuts none of it away. What the camera
    /// would show nearer than its near plane is a pyramid from the eye to the window on that plane; a piece of felt is cut where that
    /// pyramid reaches its front, or past it, over the piece. Each piece is measured as it lies, without the eye's margin, since the
    /// camera sweeps past a side wall by a tenth of a unit a frame, and a wall left out a frame too long shows the room's outside.
    /// </summary>
    public bool IsSeenWhole(Camera camera)
    {
        var eye = Node.ToLocal(camera.Node.Position);
        if (eye.Z >= -Thickness)
        {
            return false;
        }
        for (var i = 0; i < window.Length; i++)
        {
            window[i] = Node.ToLocal(camera.ViewportToWorld(new Vector3(WindowCorners[i], camera.Near)));
        }
        foreach (var patch in patches)
        {
            if (patch.Layer.Node.IsActiveInTree && Reaches(eye, patch.Front) && Overlaps(patch))
            {
                return false;
            }
        }
        return true;
    }

    protected override void OnCreate()
    {
        Node.CollectBelow(layers, includeInactive: true);
        foreach (var layer in layers.OfType<MeshRenderer>())
        {
            var corners = layer.Mesh.Corners;
            for (var quad = 0; quad + 3 < corners.Length; quad += 4)
            {
                var (min, max, front) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), 0f);
                foreach (var corner in corners[quad..(quad + 4)])
                {
                    var onWall = Node.ToLocal(layer.Node.ToWorld(corner.Position));
                    var flat = onWall.AsVector2();
                    (min, max, front) = (Vector2.Min(min, flat), Vector2.Max(max, flat), Math.Min(front, onWall.Z));
                }
                patches.Add(new Patch(layer, min, max, front));
            }
        }
    }

    protected override void OnEnable() => Follow();

    // After the tweens, so that the camera stands where this frame draws it, and looks through the window it draws with.
    protected override void OnLateUpdate() => Follow();

    /// <summary>
    /// Gathers, seen square on, the outline of what the pyramid holds at or behind a depth, and tells whether it holds anything there.
    /// The eye stands in front, so that part is bounded by the edges from the eye that cross the depth, and by the window's own edges.
    /// </summary>
    private bool Reaches(Vector3 eye, float depth)
    {
        reach.Clear();
        for (var i = 0; i < window.Length; i++)
        {
            var (corner, next) = (window[i], window[(i + 1) % window.Length]);
            if (corner.Z >= depth)
            {
                reach.Add(corner.AsVector2());
                reach.Add(Crossing(eye, corner, depth));
            }
            if ((corner.Z >= depth) != (next.Z >= depth))
            {
                reach.Add(Crossing(corner, next, depth));
            }
        }
        return reach.Count > 0;
    }

    private static Vector2 Crossing(Vector3 from, Vector3 to, float depth) =>
        Vector3.Lerp(from, to, (depth - from.Z) / (to.Z - from.Z)).AsVector2();

    /// <summary>
    /// Whether the outline reached meets the patch. Two convex shapes apart are parted along a side of one of them: the patch's sides
    /// run along the axes, and each side of the outline runs through two of its points.
    /// </summary>
    private bool Overlaps(Patch patch)
    {
        if (IsParted(Vector2.UnitX, patch) || IsParted(Vector2.UnitY, patch))
        {
            return false;
        }
        for (var i = 0; i < reach.Count; i++)
        {
            for (var j = i + 1; j < reach.Count; j++)
            {
                var across = reach[j] - reach[i];
                if (across.LengthSquared() > 1e-12f && IsParted(new Vector2(-across.Y, across.X), patch))
                {
                    return false;
                }
            }
        }
        return true;
    }

    private bool IsParted(Vector2 axis, Patch patch)
    {
        var (reachFrom, reachTo) = (float.MaxValue, float.MinValue);
        foreach (var point in reach)
        {
            var along = Vector2.Dot(point, axis);
            (reachFrom, reachTo) = (Math.Min(reachFrom, along), Math.Max(reachTo, along));
        }
        var (patchFrom, patchTo) = (float.MaxValue, float.MinValue);
        foreach (var corner in (ReadOnlySpan<Vector2>)[patch.Min, new(patch.Max.X, patch.Min.Y), patch.Max, new(patch.Min.X, patch.Max.Y)])
        {
            var along = Vector2.Dot(corner, axis);
            (patchFrom, patchTo) = (Math.Min(patchFrom, along), Math.Max(patchTo, along));
        }
        return reachTo < patchFrom || patchTo < reachFrom;
    }

    private void Follow()
    {
        var whole = Camera.Main is not { } camera || IsSeenWhole(camera);
        if (whole != drawn)
        {
            drawn = whole;
            layers.ForEach(layer => layer.Enabled = whole);
        }
    }

    /// <summary>A quad laid on the wall, as the wall sees it: its extent over the face and its front.</summary>
    private readonly record struct Patch(Renderer Layer, Vector2 Min, Vector2 Max, float Front);
}
