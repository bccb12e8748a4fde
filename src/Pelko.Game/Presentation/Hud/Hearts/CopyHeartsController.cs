namespace Pelko.Game;

/// <summary>Makes a second row of hearts move and empty as the real one does, child for child.</summary>
public sealed class CopyHeartsController : Component
{
    /// <summary>The row's children that are copied; a row may hold more hearts than are ever shown.</summary>
    public const int MirroredHearts = 8;

    /// <summary>The children of a heart that tumble off: its half piece and its full piece.</summary>
    public static readonly int[] MirroredPieces = [2, 3];

    public required HeartsView realHearts { get; init; }

    // A row with fewer children than the content is meant to have mirrors what the two have in common, rather than fail every frame.
    protected override void OnUpdate()
    {
        var (copies, reals) = (Node.Children, realHearts.Node.Children);
        for (var index = 0; index < MirroredHearts && index < copies.Count && index < reals.Count; index++)
        {
            var (copy, real) = (copies[index], reals[index]);
            (copy.LocalPosition, copy.LocalRotation) = (real.LocalPosition, real.LocalRotation);
            foreach (var piece in MirroredPieces)
            {
                if (piece < copy.Children.Count && piece < real.Children.Count)
                {
                    Mirror(copy.Children[piece], real.Children[piece]);
                }
            }
        }
    }

    private static void Mirror(Node copy, Node real) =>
        (copy.LocalPosition, copy.LocalRotation, copy.Active) = (real.LocalPosition, real.LocalRotation, real.Active);
}
