/*
 * Reads a bundle's whole folder into memory on the next update and answers whether that worked.
 * GetLoadedBundle then finds it under the same name, and gives null before a successful load.
 */
namespace Corvandine.Framework20;

/// <summary>A bundle is a folder, and its assets are the files in it.</summary>
internal sealed class LocalAssetBundles : IAssetBundleService
{
    private readonly Dictionary<string, AssetBundle> loaded = [];

    public string SourceFolder { get; set; } = "";

    public void Initialize(Action onReady) => Platform.OnNextUpdate(onReady);

    public void LoadBundle(string name, Action<bool> onAnswer) => Platform.OnNextUpdate(() => onAnswer(TryLoad(name)));

    public AssetBundle? GetLoadedBundle(string name) => loaded.GetValueOrDefault(name);

    private bool TryLoad(string name)
    {
        try
        {
            var files = Directory.GetFiles(Content.PathOf(Path.Combine(SourceFolder, name)));
            // The files are read before the assignment, so a failed reload leaves the earlier
            // bundle in place.
            loaded[name] = new AssetBundle(files.ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes));
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
