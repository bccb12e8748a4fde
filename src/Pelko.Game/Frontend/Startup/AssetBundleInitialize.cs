using Corvandine.Framework20;

namespace Pelko.Game;

/// <summary>Loads the bundle of room layouts, once. No floor can be built without it, so the game closes if it is missing.</summary>
public sealed class AssetBundleInitialize : Component
{
    public const string SourceFolder = "AssetBundles";
    public const string LayoutsBundle = "layouts_floor";

    public static bool assetBundlesInitialized { get; private set; }

    internal static void ResetStatics() => assetBundlesInitialized = false;

    protected override void OnStart()
    {
        if (!assetBundlesInitialized)
        {
            Services.AssetBundles.SourceFolder = SourceFolder;
            Services.AssetBundles.Initialize(() => Services.AssetBundles.LoadBundle(LayoutsBundle, OnLoaded));
        }
    }

    private static void OnLoaded(bool loaded)
    {
        assetBundlesInitialized = loaded;
        if (!loaded)
        {
            Log.Error($"The room layouts ({SourceFolder}/{LayoutsBundle}) are missing from the game's content. Please install it again.");
            App.Quit(1);
        }
    }
}
