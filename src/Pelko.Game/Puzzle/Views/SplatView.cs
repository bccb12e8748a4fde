namespace Pelko.Game;

/// <summary>A splat with several looks, of which one is shown.</summary>
public sealed class SplatView : Component
{
    public required Node[] splatObjects { get; init; }

    /// <summary>Shows a random look, mirrored half of the time.</summary>
    public void Init() => ShowAny().LocalScale = new Vector3(Rng.Effects.Value < 0.5f ? -1 : 1, 1, 1);

    public Node ShowAny()
    {
        var shown = splatObjects[Rng.Effects.Range(0, splatObjects.Length)];
        Array.ForEach(splatObjects, look => look.Active = look == shown);
        return shown;
    }
}
