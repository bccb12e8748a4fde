namespace Pelko.Game;

/// <summary>Makes a second row of hearts move and empty as the real one does.</summary>
public sealed class CopyHeartsController : Component
{
    public required HeartsView realHearts { get; init; }

    protected override void OnUpdate()
    {
        foreach (var (copy, real) in Node.Get<HeartsView>().heart.Zip(realHearts.heart))
        {
            (copy.Node.LocalPosition, copy.Node.LocalRotation) = (real.Node.LocalPosition, real.Node.LocalRotation);
            Mirror(copy.halfHeart.Node, real.halfHeart.Node);
            Mirror(copy.fullHeart.Node, real.fullHeart.Node);
        }
    }

    private static void Mirror(Node copy, Node real) =>
        (copy.LocalPosition, copy.LocalRotation, copy.Active) = (real.LocalPosition, real.LocalRotation, real.Active);
}
