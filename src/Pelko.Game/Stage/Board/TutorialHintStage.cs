/*
 * Builds the tutorial's hidden caption plate and hand under a node on the board, and gives them to
 * a TutorialHintView, which holds what is needed to show them. The caption starts empty, and the
 * hand carries its own looping animation.
 */
namespace Pelko.Game;

/// <summary>The tutorial's caption and pointing hand. They ride on the board, and so leave with it.</summary>
public static class TutorialHintStage
{
    private const float StrayBoneX = 2 * BoardStage.Pitch;
    private const float GapX = -BoardStage.Pitch;

    private static readonly Vector3 FacingCamera = new(41, 0, 0);
    private static readonly Vector2 PlateSize = new(2.6f, 0.18f);
    private static readonly Vector2 Fingertip = new(0.39f, 0.95f);

    public static void Build(Puzzle board)
    {
        var hints = board.Node.Child("Tutorial Hints");
        // Cancels the board's scale, so that the sizes and places below aren't stretched with it:
        // a board scaled by 2 gives 0.5 here.
        hints.LocalScale = Vector3.One / board.Node.LocalScale;

        var plate = hints.Child("Hint", new Vector3(0, 0.09f, 0.7f), FacingCamera).Hidden();
        plate.Plate("hud/button-plate:teal", PlateSize, corner: 0.06f, shading: Shading.Unlit);
        var caption = plate.Label("", 0.064f, new Vector3(0, 0.004f, 0), Palette.Cream, Palette.Ink);
        hints.Add(new TutorialHintView { plate = plate, caption = caption, hand = BuildHand(hints) });
    }

    /// <summary>It drags along the row that completes <see cref="TutorialBoards.FourBones"/>.</summary>
    private static Node BuildHand(Node parent)
    {
        var hand = parent.Child("Hand", new Vector3(StrayBoneX, 0.16f, BoardStage.Pitch / 2 - 0.08f), FacingCamera).Hidden();
        // With the fingertip as pivot, the hand's position is where it points, so the moves below
        // can use the columns' own x.
        hand.Cutout("hud/hand", 0.32f, pivot: Fingertip, shading: Shading.Unlit);
        // Each round takes 2.7 seconds and then starts itself again. The first move brings the
        // hand back from GapX; on the very first round it is already at StrayBoneX and stays
        // there.
        return hand.With(new Animator().State("Drag", node => Tweens.Sequence()
            .Append(node.LocalMoveX(StrayBoneX, 0.4f, Ease.InOutQuad))
            .Append(node.Scale(0.85f, 0.2f))
            .Wait(0.2f)
            .Append(node.LocalMoveX(GapX, 1.1f, Ease.InOutQuad))
            .Wait(0.2f)
            .Append(node.Scale(1.1f, 0.2f))
            .Wait(0.4f), next: "Drag"));
    }
}
