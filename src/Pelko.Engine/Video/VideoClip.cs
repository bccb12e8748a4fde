namespace Pelko.Engine;

/// <summary>
/// A film made of cut-outs and captions. The builder fills a node whose x-y plane shows <see cref="Frame"/> about the origin, and returns
/// the timeline. All motion belongs in that timeline: a tween started from one of its callbacks would not pause with the player.
/// </summary>
public sealed record VideoClip(float Length, Func<Node, Sequence> Build)
{
    /// <summary>What the picture shows at z = 0 on a 16:9 target; a target of another shape keeps the height.</summary>
    public static readonly Vector2 Frame = new(16, 9);

    public Color Background { get; init; } = Color.Black;
}
