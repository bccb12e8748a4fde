namespace Corvandine.Framework20;

/// <summary>A loaded bundle: the bytes of each asset, by file name.</summary>
public sealed class AssetBundle(IReadOnlyDictionary<string, byte[]> assets)
{
    public bool Contains(string name) => assets.ContainsKey(name);

    public byte[]? LoadAsset(string name) => assets.GetValueOrDefault(name);
}
