using static Pelko.Game.HudParts;

namespace Pelko.Game;

/// <summary>The hall's camera, with an arrow at either edge of its picture.</summary>
public static class HallCamera
{
    private const float ArrowDepth = 0.5f;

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
        var place = isNarrow ? At(direction * (ScreenWidth / 2 - 150), 272) : At(direction * (ScreenWidth / 2 - 86), 90);
        var arrow = glass.Child("Arrow", place).Pressable(150, 140, y: 16);
        arrow.Picture("hall/arrow", 100).LocalScale = new Vector3(direction, 1, 1);
        var plate = arrow.Patch("hud/button-plate:cream", 152, 40, y: 64, corner: 13);
        var exit = isNarrow ? arrow.Picture("hall/exit-sign", 120, -direction * 116) : arrow.Picture("hall/exit-sign", 130, y: -80);
        arrow.Pressable(130, 64, exit.LocalPosition.X / Pixel, -exit.LocalPosition.Y / Pixel);
        return arrow.Add(new GamblingNavigation
        {
            direction = direction,
            exit = exit.Hidden(),
            Captions = [.. captions.Select(caption => plate.InkText(caption, 15, y: -2).Node)],
        });
    }
}
