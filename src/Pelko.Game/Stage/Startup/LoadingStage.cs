/*
 * Builds the loading screen as one canvas under a LoadingController. The curtain is hung first,
 * then come the patch with its heading, spinner and pictures, and the plate with the tips. Later
 * children cover earlier ones, so this order matters. Every picture and tip gets its own hidden
 * node in the same place as its fellows, and the controller receives them as two lists to choose
 * from.
 */
namespace Pelko.Game;

/// <summary>The loading screen: the house curtain, a picture on a patch and a tip on a plate below it.</summary>
public static class LoadingStage
{
    private const int AboveEverything = 1000;
    private const int CurtainPanels = 4;
    private const float PlateCorner = 40;
    private const float SpinTime = 1.5f;

    private static readonly string[] Pictures = ["loading/sewing", "loading/yarn", "loading/washing", "loading/tea", "loading/nap"];

    /// <summary>
    /// Each entry becomes a node of its own in Build, so a new tip needs only a new line here,
    /// short enough for the plate.
    /// </summary>
    private static readonly string[] Tips =
    [
        "Four or more like tiles in a line make a match.",
        "A tile that slides off one edge of the board comes back at the other.",
        "Wild tiles match anything, and can serve several shapes at once.",
        "Matches give mana of their own colour. Spend it on spells.",
        "Pee tiles give action points, and heart tiles heal.",
        "Poop matches raise a barrier in the column that you pick.",
        "Bones and teeth are thrown up a column. Bigger matches hit harder.",
        "Each booger costs a monster one action. Bosses often have more.",
        "A red exclamation mark means that a monster is about to attack.",
        "Join seven or more like tiles in one shape for a mega combo.",
        "Soul hearts are lost before red ones, and healing does not bring them back.",
        "Save your coins for the gambling hall between the chapters.",
    ];

    public static Node Build()
    {
        var canvas = Canvas.Create("Loading", AboveEverything, MenuParts.NewScaler());
        canvas.Node.Tag = LoadingController.Tag;
        HangCurtain(canvas);

        var patch = canvas.Child("Patch", new(0, 60), new(720, 630));
        patch.Image("hud/menu-panel:dark");
        patch.Child("Heading", new(0, 45), new(500, 90), Pivot.Bottom).Text("Loading...", 44, Palette.Cream);
        // Turns once in SpinTime, and ends at -360 degrees, which looks like the start, so the
        // loop runs on smoothly.
        patch.Child("Spinner", new(-225, 90), new(76), Pivot.Bottom, Pivot.Center).Image("loading/spinner").Node.Add(
            new Animator().State("Spin", SpinTime, (node, time) => node.LocalAngles = new(0, 0, -360 * time), loops: true));
        var plate = canvas.Child("Tip plate", new(0, -355), new(1560, 130));
        plate.Plate("hud/notice-plate", PlateCorner);

        return canvas.Node.With(new LoadingController
        {
            scene = SceneNames.Game,
            loadingImages = [.. Pictures.Select(picture => Picture(patch, picture).Hidden())],
            tips = [.. Tips.Select(tip => plate.Fill("Tip", new(50, 24)).Text(tip, 30, Palette.Ink).Node.Hidden())],
        });
    }

    private static Node Picture(CanvasRect patch, string picture)
    {
        var image = patch.Child("Picture", new(0, 55), new(560, 420)).Image(picture);
        // The pictures share a box of 560 by 420, and one of another shape must not be stretched
        // to fill it.
        image.KeepsAspect = true;
        return image.Node;
    }

    private static void HangCurtain(Canvas canvas)
    {
        canvas.Fill("Ground").Image(color: Palette.Ink, blocks: true);
        // Each panel covers an equal share of the width by its anchors, whatever the screen's
        // size: panel 1 of 4 runs from 0.25 to 0.5, where panel 2 begins. The cast to float
        // matters, since whole-number division would give 0 for every left edge.
        for (var i = 0; i < CurtainPanels; i++)
        {
            var panel = canvas.Fill("Curtain");
            (panel.AnchorMin, panel.AnchorMax) = (new((float)i / CurtainPanels, 0), new((i + 1f) / CurtainPanels, 1));
            panel.Image("sets/curtain", Color.Grey(0.7f));
        }

        // The width of 0 is meant: the anchors below stretch the valance from corner to corner,
        // and the size adds nothing to that.
        var valance = canvas.Child("Valance", size: new(0, 144), pivot: Pivot.Top);
        (valance.AnchorMin, valance.AnchorMax) = (Pivot.TopLeft, Pivot.TopRight);
        valance.Image("hud/valance");
    }
}
