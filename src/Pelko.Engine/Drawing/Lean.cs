namespace Pelko.Engine;

/// <summary>
/// Draws the meshes and labels below its node tipped back towards a camera that looks down on them, so that an upright cut-out is not
/// squashed by the view. Only the drawing changes: the nodes stay where they are.
/// </summary>
public sealed class Lean : Component
{
    /// <summary>The node whose position stays put.</summary>
    public required Node Pivot { get; init; }

    /// <summary>How much of the camera's pitch is followed: 1 faces it squarely.</summary>
    public float Share { get; set; } = 0.7f;

    /// <summary>The most degrees to tip; a tall figure near a wall needs a low limit.</summary>
    public float Limit { get; set; } = 90;

    /// <summary>
    /// The share of its true distance from the camera at which it is drawn. Below 1 it looks the same, but comes before its neighbours.
    /// </summary>
    public float Distance { get; init; } = 1;

    internal static Matrix4x4 Place(Node node, Camera camera)
    {
        if (node.FindAbove<Lean>() is not { } lean)
        {
            return node.LocalToWorld;
        }
        var pitch = MathF.Asin(Maths.Clamp01(-camera.Node.Forward.Y));
        var tip = Matrix4x4.CreateRotationX(Math.Min(pitch * lean.Share, float.DegreesToRadians(lean.Limit)), lean.Pivot.Position);
        return node.LocalToWorld * tip * Matrix4x4.CreateScale(lean.Distance, camera.Node.Position);
    }
}
