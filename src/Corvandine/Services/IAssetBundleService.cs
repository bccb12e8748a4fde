namespace Corvandine.Framework20;

/// <summary>Loads named bundles of raw assets.</summary>
public interface IAssetBundleService
{
    /// <summary>Relative to the content folder, unless it is rooted.</summary>
    string SourceFolder { get; set; }

    void Initialize(Action onReady);

    /// <summary>Answers whether the bundle could be loaded.</summary>
    void LoadBundle(string name, Action<bool> onAnswer);

    AssetBundle? GetLoadedBundle(string name);
}
