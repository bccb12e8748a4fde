namespace Pelko.Game;

/// <summary>
/// The carousel is a flat picture, so its riders only seem to go round: each follows the turn of its parent along an ellipse, always
/// facing the audience, and is smaller the further back it is.
/// </summary>
public sealed class CarouselSeat : Component
{
    private const float SideScale = 0.62f;

    /// <summary>The share of a quarter turn within which a rider counts as nearly in front.</summary>
    private const float UnfoldingShare = 0.55f;

    /// <summary>From the front of the ellipse to its side: across, up and back.</summary>
    public required Vector3 Reach { get; init; }

    /// <summary>What is shown only at the front, and folds away from there.</summary>
    public required Node[] FrontOnly { get; init; }

    protected override void OnLateUpdate()
    {
        if (Node.Parent is not { } arm)
        {
            return;
        }

        var (across, back) = (arm.Forward.X, 1 - arm.Forward.Z);
        Node.Position = arm.Position + new Vector3(across * Reach.X, back * Reach.Y, -back * Reach.Z) * arm.WorldScale;
        Node.Rotation = Quaternion.Identity;
        Node.LocalScale = new Vector3(float.Lerp(1, SideScale, back));
        foreach (var node in FrontOnly)
        {
            node.LocalScale = new Vector3(Maths.InverseLerp(UnfoldingShare, 0, back));
        }
    }
}
