namespace Pelko.Engine;

/// <summary>The picture that the game draws to, in pixels from the bottom left. The host scales it into the window.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 1280;
    public static int Height { get; private set; } = 720;
    public static Vector2 Size => new(Width, Height);
    public static float Aspect => Height == 0 ? 0 : (float)Width / Height;

    /// <summary>The sizes that the display offers, as its host lists them; empty when it lists none.</summary>
    public static IReadOnlyList<(int Width, int Height)> Resolutions { get; set; } = [];

    /// <summary>The part of the screen that nothing covers, as fractions of its size.</summary>
    public static Rect SafeFraction { get; set; } = Rect.Unit;

    public static Rect SafeArea =>
        new(SafeFraction.X * Width, SafeFraction.Y * Height, SafeFraction.Width * Width, SafeFraction.Height * Height);

    public static bool KeepAwake { get; set; }
    public static bool PointerVisible { get; set; } = true;

    /// <summary>Called by the host with the size that the window was launched at and the display's list of sizes.</summary>
    public static void Open(int width, int height, IReadOnlyList<(int Width, int Height)>? resolutions = null)
    {
        Resolutions = resolutions ?? [];
        SetResolution(width, height);
    }

    /// <summary>Resizes the off-screen target, not the window.</summary>
    public static void SetResolution(int width, int height)
    {
        (Width, Height) = (width, height);
        Canvas.LayOutAll();
    }
}
