/*
 * Builds the scenes and the timer of a show-floor demo on the same TitleSet that it takes its
 * root, lights, logo and viewer from. The early title adds a small menu, and a second booth that
 * the trailer's controller can turn to, while the farewell only hangs a card on the set.
 */
namespace Pelko.Game;

/// <summary>What a show-floor demo and a trailer need. A player's game has only the timer, switched off.</summary>
public static class DemoStage
{
    /// <summary>
    /// It is the view's own flag that is off; the node itself is not hidden here.
    /// </summary>
    public static TimerView BuildTimer(Scene scene) => scene.Add(TimerView.NodeName).Add(new TimerView { active = false });

    public static void BuildFarewell(Scene scene)
    {
        var set = new TitleSet(scene);
        Card(set.Root.With(new EndOfPaxView()), "Time is up. Thank you for playing!", new Vector3(0, -1.6f, 0));
    }

    public static void BuildEarlyTitle(Scene scene)
    {
        var set = new TitleSet(scene);
        var canvas = MenuParts.NewCanvas("Menu");
        // The controller comes before the buttons, since their clicks are bound straight to its
        // methods.
        var menu = scene.Add(canvas.Node).Add(new MenuController());
        canvas.Choice("Play", "red", new Vector2(0, -130)).Clicked += menu.startGame;
        canvas.Choice("Quit", "cream", new Vector2(0, -240)).Clicked += menu.quitGame;

        // The closing card stands behind the booth, where the trailer's camera ends up looking.
        var backstage = set.Root.Child("Backstage", TrailerController.CardViewpoint, TrailerController.CardAngles);
        // Booth.Viewpoint lies about 7.79 units in front of a booth, so its negative puts this one
        // just that far ahead of the backstage node. A camera at that node therefore sees it
        // framed to fill the screen.
        var card = backstage.Child("Closing Card", -Booth.Viewpoint);
        Booth.Build(card, Shading.Lit);
        Card(card, "A play in felt", Vector3.Zero);
        set.Root.Add(new TrailerController
        {
            keyLight = set.KeyLight,
            fillLight = set.FillLight,
            creditsKeyLight = backstage.Child("Key Light").Add(new Light { Color = Color.Grey(0.2f), Intensity = 0, Range = 20 }),
            creditsFillLight = backstage.Child("Fill Light").Add(new Light { Color = Color.Grey(0.1f), Intensity = 0, Range = 30 }),
            cameraParent = set.Viewer,
            Logo = set.Logo,
        });
    }

    private static void Card(Node parent, string words, Vector3 at) => parent
        .Plate("hud/notice-plate", new Vector2(5.6f, 1.8f), at, corner: 0.3f, shading: Shading.Unlit)
        .Label(words, 0.36f, color: Palette.Ink, box: new Vector2(5, 1.4f));
}
