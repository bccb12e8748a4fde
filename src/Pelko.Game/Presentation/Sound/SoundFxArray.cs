namespace Pelko.Game;

/// <summary>Holds clips for a scene to hand out; it plays nothing itself.</summary>
public sealed class SoundFxArray : Component
{
    public required IReadOnlyList<AudioClip> sounds { get; init; }
}
