namespace Pelko.Game;

/// <summary>Plays a clip by its name at a pitch of its own. The game's cues go through <see cref="SoundsView"/>; this serves a scene that names its sounds.</summary>
public sealed class Sounds : Component
{
    private readonly Dictionary<string, AudioClip> clips = [];
    private readonly Dictionary<string, float[]> pitches = [];

    public required IReadOnlyList<Sound> sounds { get; init; }
    public required AudioSource source { get; init; }

    /// <summary>A pitch range of two or more values draws between the first two; one value is the pitch; none plays at 1.</summary>
    public void playSound(string _name)
    {
        if (!clips.TryGetValue(_name, out var clip))
        {
            Log.Warning($"Sounds: no sound named {_name}");
            return;
        }

        var range = pitches[_name];
        source.Clip = clip;
        source.Pitch = range.Length switch
        {
            0 => 1,
            1 => range[0],
            _ => Rng.Effects.Range(range[0], range[1]),
        };
        source.Play();
    }

    protected override void OnCreate()
    {
        foreach (var sound in sounds)
        {
            clips[sound.name] = sound.clip;
            pitches[sound.name] = sound.pitchRange;
        }
    }

    public sealed record Sound(string name, AudioClip clip)
    {
        public float[] pitchRange { get; init; } = [1, 1];
    }
}
