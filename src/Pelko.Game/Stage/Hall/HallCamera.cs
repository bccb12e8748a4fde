using static Pelko.Game.HudParts;

namespace Pelko.Game;

/// <summary>The hall's camera, with an arrow at either side of its picture.</summary>
public static class HallCamera
{
    private const float ArrowDepth = 0.5f;

    /// <summary>Makes up for the vignette, which darkens the edges of the picture.</summary>
    private const float EdgeBoost = 1.15f;

    public static GamblingCameraView Build(Scene scene)
    {
        var start = GamblingNavigation.Stations[GamblingModel.WheelStation];
        var camera = scene.Add("Hall Camera", start.position, start.rotation)
            .With(new Camera { Background = Palette.Night })
            .With(new CameraView { camoffset = 0.05f });
        camera.Tag = Camera.MainTag;
        var glass = camera.Child("Arrows", new Vector3(0, 0, ArrowDepth));
        glass.LocalScale = new Vector3(ArrowDepth);
        return camera.Add(new GamblingCameraView
        {
            leftArrow = BuildArrow(glass, -1, ["Next floor", "Cups, exit", "Wheel"]),
            rightArrow = BuildArrow(glass, 1, ["Wheel", "Shop, exit", "Next floor"]),
        });
    }

    private static GamblingNavigation BuildArrow(Node glass, int direction, string[] captions)
    {
        // On a narrow screen the stalls reach the edges, so the arrows go below them and clear of the menu button.
        var isNarrow = AdjustFor4x3.Is4x3();
        var place = isNarrow ? At(direction * (ScreenWidth / 2 - 140), 288) : At(direction * (ScreenWidth / 2 - 86), 130);
        var arrow = glass.Child("Arrow", place).Pressable(150, 126);
        var plate = arrow.Patch("hud/notice-plate", 150, 126, corner: 20);
        plate.Material.Color = Color.Grey(EdgeBoost);
        plate.Picture("hall/arrow", 82, y: -16).LocalScale = new Vector3(direction, 1, 1);
        var exit = arrow.Picture("hall/exit-sign", 136, isNarrow ? -direction * 146 : 0, isNarrow ? 0 : -96).Pressable(136, 64);
        exit.Material.Color = Color.Grey(EdgeBoost);
        var navigation = arrow.Add(new GamblingNavigation
        {
            direction = direction,
            exit = exit.Hidden(),
            Captions = [.. captions.Select(caption => plate.InkText(caption, 15, y: 37).Node)],
        });
        exit.Add(new ExitSignView { Arrow = navigation });
        return navigation;
    }
}
