using static Pelko.Game.HudParts;

namespace Pelko.Game;

/// <summary>The menu button, the cancel button and the end-turn sign.</summary>
public static class HudControls
{
    /// <summary>Builds the button, and returns the backing that only narrow screens keep.</summary>
    public static IOSMenuButtonView MenuButton(HudFrame frame)
    {
        var button = frame.Mount("Menu Button", Pivot.BottomRight, -31, -46, depth: 0.9f).Child("Button").Pressable(52, 56);
        var backing = button.Patch("hud/count-tab", 100, 58, 20).Add(new IOSMenuButtonView());
        button.With(new MenuButtonView { CheatsEnabled = PelkoGame.Settings.Debug }).Picture("hud/menu-button", 48);
        return backing;
    }

    public static CancelView Cancel(HudFrame frame)
    {
        // Shrunk, so that the button's places lie beside the board and not on it.
        var area = frame.Place("Cancel Area", Pivot.Right, y: 104);
        area.Node.LocalScale = new Vector3(0.65f, 0.65f, 1);
        var place = area.Child("Cancel", depth: 1);
        var button = CancelButton(frame.Mount(place, forced: true), "Cancel", size: 0.72f).Hidden();
        return button.Add(new CancelView { cancelViewRT = place });
    }

    /// <summary>A cancel button for a room, <paramref name="width"/> across. It drops from above onto its parent's origin.</summary>
    public static CancelView StandingCancel(Node parent, string caption, float width, float dropHeight = 1)
    {
        var button = CancelButton(parent, caption, size: width / (84 * Pixel)).Hidden();
        button.LocalPosition = new Vector3(0, dropHeight, 0);
        return button.Add(new CancelView { startLocalY = dropHeight, endLocalBoardY = 0 });
    }

    /// <summary>
    /// The sign hangs from the top of the screen, beside the panel and clear of the cells. On a narrow screen the panel opens over that
    /// place, so there it hangs under the hero's stats.
    /// </summary>
    public static EndTurnView EndTurn(HudFrame frame)
    {
        const float Depth = 6;
        const float RestY = 0.15f;
        const float Width = 200;
        const float UnderStats = 262;
        var top = Depth * (AdjustFor4x3.Is4x3()
            ? At((Width - ScreenWidth) / 2, UnderStats - ScreenHeight / 2)
            : At((ScreenWidth - Width) / 2 - SidePanel.Width - 4, -ScreenHeight / 2 - 24));
        var view = frame.Hud.Child("End Turn", new Vector3(top.X, RestY, Depth));
        var board = new Vector3(0, top.Y - RestY, 0) + At(0, 106) * Depth;
        view.Add(new BoxCollider { Center = board, Size = new Vector3(Width, 108, 1) * Pixel * Depth, Enabled = false });

        // It is squashed as if it lay in its x-z plane.
        var sign = view.Child("Sign", board, -Cutouts.Flat);
        var face = sign.Child("Face", angles: Cutouts.Flat);
        face.Cutout("hud/end-turn-sign:lettered", Width * Pixel * Depth, At(0, -26) * Depth);
        face.Plate("hud/slider-track", new Vector2(Width - 30, 16) * Pixel * Depth, At(0, -104) * Depth).Named("Rod");
        var lamp = view.Child("Lamp", board - Vector3.UnitZ * 2).Add(new Light { Range = 6 });
        return view.Add(new EndTurnView { sign = sign, light = lamp });
    }

    private static Node CancelButton(Node parent, string caption, float size)
    {
        var button = parent.Child("Cancel Button", Vector3.UnitY);
        button.LocalScale = new Vector3(size);
        button.Pressable(92, 112, y: 10).Picture("hud/cancel-button", 84);
        button.CreamText(caption, 15, y: 54);
        return button;
    }
}
