/*
 * Builds the pause canvas: a blocking backdrop, then a panel with a title and three buttons. Each
 * button calls into the one PauseButtonView added to the canvas node. Build returns that node
 * already hidden, so whoever opens the menu has to show it.
 */
namespace Pelko.Game;

/// <summary>The pause menu, over a backdrop that takes every press.</summary>
public static class PauseMenu
{
    private const int SortOrder = 10;

    public static Node Build()
    {
        var canvas = Canvas.Create("Pause Menu", SortOrder, HudParts.NewScaler());
        var actions = canvas.Node.Add(new PauseButtonView());
        canvas.Fill("Backdrop").Image(color: Palette.Ink with { A = 0.65f }, blocks: true);
        var panel = canvas.Child("Panel", size: new Vector2(720, 640));
        panel.Plate("hud/menu-panel:dark");
        panel.Child("Title", new Vector2(0, 215), new Vector2(600, 110)).Text("Intermission", 54, Palette.Pee);

        var resume = Choice(panel, "Continue", "teal", 75, actions.Continue);
        // Escape is bound to the Continue button itself, so the key and a press end in the same
        // action.
        resume.Node.Add(new ButtonPushViaKeyDown { button = resume, key = Key.Escape });
        Choice(panel, "New Game", "red", -60, actions.NewGame);
        Choice(panel, "Exit Game", "red", -195, actions.ExitGame);
        return canvas.Node.Hidden();
    }

    /// <summary>
    /// Buttons are 112 high and Build steps y by 135, which leaves a gap of 23 between them.
    /// </summary>
    private static Button Choice(CanvasRect panel, string caption, string colour, float y, Action chosen) =>
        panel.Child(caption, new Vector2(0, y), new Vector2(480, 112))
            .Button(new Skin { Plate = $"hud/button-plate:{colour}", TextColor = Palette.Cream, CapHeight = 36 }, caption, chosen);
}
