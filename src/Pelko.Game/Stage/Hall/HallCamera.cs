using static Pelko.Game.HudParts;

namespace Pelko.Game;

/// <summary>The hall's camera, with an arrow at either lower corner of its picture.</summary>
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
        // Below the stalls and clear of the menu button.
        var arrow = glass.Child("Arrow", At(direction * (ScreenWidth / 2 - 150), 266)).Pressable(150, 140, y: 16);
        arrow.Picture("hall/arrow", 100).LocalScale = new Vector3(direction, 1, 1);
        var plate = arrow.Patch("hud/button-plate:cream", 152, 40, y: 64, corner: 13);
        var exit = arrow.Picture("hall/exit-sign", 120, -direction * 116).Pressable(120, 60);
        var navigation = arrow.Add(new GamblingNavigation
        {
            direction = direction,
            exit = exit.Hidden(),
            Captions = [.. captions.Select(caption => plate.InkText(caption, 15, y: -2).Node)],
        });
        exit.Add(new ExitSignView { Arrow = navigation });
        return navigation;
    }
}
