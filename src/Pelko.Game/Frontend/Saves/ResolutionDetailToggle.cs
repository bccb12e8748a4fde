namespace Pelko.Game;

/// <summary>Draws at two thirds of the supported resolution, or at all of it, as the options say.</summary>
public sealed class ResolutionDetailToggle : Component
{
    private const float LowResScale = 0.6667f;

    protected override void OnUpdate()
    {
        var (nativeWidth, nativeHeight) = Screen.SupportedResolution;
        if (Options.lowResEnabled && Screen.Height >= nativeHeight)
        {
            var height = (int)(nativeHeight * LowResScale);
            var width = (int)((float)nativeWidth / nativeHeight * height);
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
