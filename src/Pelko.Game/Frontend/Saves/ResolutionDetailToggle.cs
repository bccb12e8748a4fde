namespace Pelko.Game;

/// <summary>Draws at two thirds of the display's native height, or at all of it, as the options say.</summary>
public sealed class ResolutionDetailToggle : Component
{
    private const float LowResScale = 0.6667f;

    private static readonly (int Width, int Height) Fallback = (1920, 1080);

    /// <summary>The screen that the first of these components saw, for a display that lists no sizes.</summary>
    public static int originalWidth { get; private set; } = -1;

    public static int originalHeight { get; private set; } = -1;

    /// <summary>
    /// The first of the display's sizes, or a later one that is both wider and taller than the one held. With no list, the screen
    /// first seen, or a full-HD one when that is unknown.
    /// </summary>
    public static (int Width, int Height) NativeResolution(IReadOnlyList<(int Width, int Height)> resolutions, int width, int height)
    {
        if (resolutions.Count == 0)
        {
            return width <= 0 || height <= 0 ? Fallback : (width, height);
        }

        // By index, as this runs every frame and an enumerator of the interface would be allocated each time.
        var native = resolutions[0];
        for (var i = 1; i < resolutions.Count; i++)
        {
            if (resolutions[i].Height > native.Height && resolutions[i].Width > native.Width)
            {
                native = resolutions[i];
            }
        }
        return native;
    }

    /// <summary>Two thirds of the native height, at the native shape.</summary>
    public static (int Width, int Height) LowResolution((int Width, int Height) native)
    {
        var height = (int)(native.Height * LowResScale);
        return ((int)((float)native.Width / native.Height * height), height);
    }

    internal static void ResetStatics() => (originalWidth, originalHeight) = (-1, -1);

    protected override void OnStart()
    {
        if (originalWidth == -1 && originalHeight == -1)
        {
            (originalWidth, originalHeight) = (Screen.Width, Screen.Height);
        }
    }

    protected override void OnUpdate()
    {
        var native = NativeResolution(Screen.Resolutions, originalWidth, originalHeight);
        var (nativeWidth, nativeHeight) = native;
        if (Options.lowResEnabled && Screen.Height >= nativeHeight)
        {
            var (width, height) = LowResolution(native);
            Log.Info($"ResolutionDetailToggle: Enabling Low Res: {width}x{height}  (Native is {nativeWidth}x{nativeHeight})");
            Screen.SetResolution(width, height);
        }
        else if (!Options.lowResEnabled && Screen.Height < nativeHeight)
        {
            Log.Info($"ResolutionDetailToggle: Disabling Low Res: {nativeWidth}x{nativeHeight}");
            Screen.SetResolution(nativeWidth, nativeHeight);
        }
    }
}
