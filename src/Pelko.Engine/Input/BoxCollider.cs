namespace Pelko.Engine;

/// <summary>A box in the node's own space. Pointer hooks go to the components of the same node.</summary>
public sealed class BoxCollider : Component
{
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;
    public Vector3 WorldCenter => Node.ToWorld(Center);

    /// <summary>How far along the ray it enters the box. A box that is switched off or scaled flat is never hit.</summary>
    public float? Raycast(Ray ray)
    {
        if (!IsRunning || !Matrix4x4.Invert(Node.LocalToWorld, out var toLocal))
        {
            return null;
        }
        var origin = Vector3.Transform(ray.Origin, toLocal) - Center;
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var half = Vector3.Abs(Size) / 2;
        var (enter, leave) = (float.NegativeInfinity, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            var (a, b) = ((-half[axis] - origin[axis]) / direction[axis], (half[axis] - origin[axis]) / direction[axis]);
            enter = MathF.Max(enter, MathF.Min(a, b));
            leave = MathF.Min(leave, MathF.Max(a, b));
        }
        return enter >= 0 && enter <= leave ? enter : null;
    }
}
