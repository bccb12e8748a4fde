namespace Pelko.Game;

/// <summary>What the front end's screens are put together from.</summary>
public static class MenuParts
{
    public static readonly Vector2 ButtonSize = new(440, 92);

    public static readonly Skin Felt = new()
    {
        Plate = "hud/button-plate:cream",
        Box = "hud/check-box:off",
        Tick = "hud/check-box:on",
        TextColor = Palette.Cream,
        CapHeight = 32,
    };

    /// <summary>Keeps a canvas's 1920 x 1080 units in view, just as the camera keeps the booth.</summary>
    public static CanvasScaler NewScaler() =>
        new CanvasScalerRatioFitterAuto { Match = Screen.Aspect < Booth.Width / Booth.Height ? 0 : 1 };

    public static Canvas NewCanvas(string name) => Canvas.Create(name, scaler: NewScaler());

    /// <summary>Lets a thing rise and sink a little, as if held on a stick.</summary>
    public static Node Bobbing(this Node node, float height, float speed) =>
        node.With(new WiggleScript { wiggleAmount = new Vector3(0, height, 0), wiggleSpeed = speed });

    extension(CanvasRect rect)
    {
        /// <summary>A hidden panel with a heading.</summary>
        public CanvasRect Page(string heading, Vector2 size)
        {
            var page = rect.Child(heading, size: size);
            page.Plate("hud/menu-panel:dark", corner: 150);
            page.Child("Heading", new Vector2(0, -45), new Vector2(size.X - 160, 100), Pivot.Top).Text(heading, 50, Palette.Pee);
            page.Node.Hidden();
            return page;
        }

        /// <summary>A button named after its caption, on a plate of "cream", "red" or "teal".</summary>
        public Button Choice(string caption, string colour, Vector2 at, Vector2? size = null) =>
            rect.Child(caption, at, size ?? ButtonSize).Button(
                Felt with { Plate = $"hud/button-plate:{colour}", TextColor = colour == "cream" ? Palette.Ink : Palette.Cream },
                caption);
    }
}
