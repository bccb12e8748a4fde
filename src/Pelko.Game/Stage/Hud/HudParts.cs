namespace Pelko.Game;

/// <summary>
/// The display is measured in the pixels of a screen 720 high, x to the right and y down, and is unlit. These builders turn that into
/// the units of a plane one unit before the display's camera.
/// </summary>
public static class HudParts
{
    public const float ScreenHeight = 720;
    public const float Pixel = 4f / 3 / ScreenHeight;

    public static float ScreenWidth => ScreenHeight * Screen.Aspect;

    public static Vector3 At(float x, float y) => new Vector3(x, -y, 0) * Pixel;

    /// <summary>For a canvas over the game: it keeps its width in view on a narrow screen, and its height on any other.</summary>
    public static CanvasScaler NewScaler() => new CanvasScalerRatioFitterAuto { Match = AdjustFor4x3.Is4x3() ? 0 : 1 };

    public static string PictureOf(ManaType colour) => $"board/{colour.ToString().ToLowerInvariant()}";

    extension(Node node)
    {
        public Node Picture(string picture, float width, float x = 0, float y = 0, Vector2? pivot = null) =>
            node.Cutout(picture, width * Pixel, At(x, y), pivot: pivot, shading: Shading.Unlit);

        public Node SheetPicture(string sheet, int columns, int rows, float width, float x = 0, float y = 0) =>
            node.SheetCutout(sheet, columns, rows, width * Pixel, At(x, y), shading: Shading.Unlit);

        /// <summary>A place for a spell's or a trinket's icon, whose material is given later.</summary>
        public MeshRenderer IconPlace(float width, float x = 0, float y = 0) =>
            node.SheetPicture("spells/attack", IconCell.PerSide, IconCell.PerSide, width, x, y).Named("Icon").Get<MeshRenderer>();

        public Node Patch(string picture, float width, float height, float x = 0, float y = 0, float? corner = null) =>
            node.Plate(picture, new Vector2(width, height) * Pixel, At(x, y), corner: corner * Pixel, shading: Shading.Unlit);

        /// <summary>Dark lettering, for a light ground.</summary>
        public Label InkText(string text, float capHeight, float x = 0, float y = 0, Vector2? box = null, Vector2? align = null) =>
            node.Label(text, capHeight * Pixel, At(x, y), Palette.Ink, box: box * Pixel, align: align);

        /// <summary>Light, outlined lettering, for any ground.</summary>
        public Label CreamText(string text, float capHeight, float x = 0, float y = 0, Vector2? align = null) =>
            node.Label(text, capHeight * Pixel, At(x, y), Palette.Cream, Palette.Ink, align: align);

        public Node Pressable(float width, float height, float x = 0, float y = 0) =>
            node.With(new BoxCollider { Center = At(x, y), Size = new Vector3(width, height, 1) * Pixel });

        /// <summary>A small burst of something, spreading from a point a little before the node.</summary>
        public ParticleSystem Burst(string picture, int count, float size, float speed, float x = 0, float y = 0) => node.Emitter(
            new ParticleSystem(picture)
            {
                Burst = count,
                Life = (0.3f, 0.55f),
                Speed = (speed * Pixel / 2, speed * Pixel),
                Size = size * Pixel,
                EndScale = 0.2f,
                Shape = EmitterShape.Circle(8 * Pixel),
                PlaysOnEnable = false,
            },
            At(x, y) - Vector3.UnitZ * 0.02f);
    }
}
