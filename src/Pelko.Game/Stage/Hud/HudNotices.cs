using static Pelko.Game.HudParts;

namespace Pelko.Game;

/// <summary>What comes and goes over the room: notices, banners, badges and the miss label.</summary>
public static class HudNotices
{
    /// <summary>The middle of the room, in pixels from the middle of the screen.</summary>
    private static float RoomX => AdjustFor4x3.Is4x3() ? 0 : -SidePanel.Width / 2;

    /// <summary>A notice drops in between the hearts and the end-turn sign; it grows downwards for each line that it has.</summary>
    public static GUINotificationView Notice(HudFrame frame, GUINotificationView.NotifyType type)
    {
        var place = frame.Place($"{type} Notice", Pivot.Top, AdjustFor4x3.Is4x3() ? -8 : -128, -50, depth: 0.95f);
        var plate = frame.Mount(place).Patch("hud/notice-plate", 372, 52).Hidden();
        var (icon, text) = (plate.IconPlace(38, -158, -1), plate.InkText("", 15, 14, -1, box: new Vector2(300, float.PositiveInfinity)));
        plate.Add(new FittedPlate
        {
            plate = plate.Get<MeshRenderer>(),
            text = text,
            anchor = Pivot.Top,
            margin = 16 * Pixel,
            pinned = [(icon.Node, Pivot.Left)],
        });
        return plate.Add(new GUINotificationView
        {
            gameIcon = icon,
            text = text,
            overlayRT = place,
            localPositionStartRT = place.AnchoredPosition,
            localPositionTargetRT = place.AnchoredPosition with { Y = -25 * HudFrame.CanvasScale },
        });
    }

    /// <summary>A banner waits just under the screen, where the events put it, and they raise it by 0.6.</summary>
    public static Node Banner(HudFrame frame, string text)
    {
        const float Scale = 0.25f;
        var rest = new Vector3(0.59f, -2.37f, 0.91f);
        var rail = frame.Mount("Banner", Pivot.Bottom, y: 40, depth: 0.95f).Child("Rail", -rest * Scale);
        rail.LocalScale = new Vector3(Scale);
        var banner = rail.Child(text, rest).Hidden();
        var plate = banner.Patch("hud/button-plate:red", 420, 62);
        plate.LocalScale = new Vector3(1 / Scale);
        plate.CreamText(text, 20, y: -2);
        return banner;
    }

    /// <summary>A banner that rises and sinks by itself whenever it is switched on.</summary>
    public static Node RisingBanner(HudFrame frame, string text)
    {
        var banner = Banner(frame, text);
        var plate = banner.Children[0];
        return banner.With(new Animator().State("Rise", _ => Tweens.Sequence()
            .Append(plate.LocalMoveY(0.6f, 0.2f))
            .Wait(0.9f)
            .Append(plate.LocalMoveY(0, 0.2f, Ease.InQuad))
            .Then(() => banner.Active = false)));
    }

    /// <summary>Badges pop up to half their size. Each has a place of its own, since several may show at once.</summary>
    public static ManaDrainView Badge(HudFrame frame, string colour, string text, float x)
    {
        var (badge, face) = Starburst(frame, colour, x, restingScale: 0.5f);
        face.InkText(text, 14, box: new Vector2(104, 42));
        return badge.Add(new ManaDrainView());
    }

    public static ComboPeeView MoveBadge(HudFrame frame)
    {
        var (badge, face) = Starburst(frame, "gold", -65, restingScale: 0.25f);
        return badge.Add(new ComboPeeView { iconObject = face.SheetPicture(ComboSignStage.MoveAmounts, 4, 1, 108) });
    }

    public static MissView Miss(HudFrame frame)
    {
        const float Depth = 1.611f;
        var label = frame.Camera.Child("Miss").Hidden();
        var burst = label.Picture("status/starburst:blue", 230, -0.5f / Pixel);
        burst.LocalScale = new Vector3(Depth);
        burst.InkText("MISS!", 26);
        return label.Add(new MissView());
    }

    private static (Node Badge, Node Face) Starburst(HudFrame frame, string colour, float x, float restingScale)
    {
        const float Depth = 0.8f;
        var badge = frame.Camera.Child("Badge", (At(RoomX + x, 28) + Vector3.UnitZ) * Depth, -Cutouts.Flat).Hidden();
        var face = badge.Child("Face", angles: Cutouts.Flat);
        face.LocalScale = new Vector3(Depth / restingScale);
        face.Picture($"status/starburst:{colour}", 176);
        return (badge, face);
    }
}
