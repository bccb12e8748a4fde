namespace Pelko.Game;

/// <summary>The bank of sound effects. A cue is layered over what is playing and returns at once; an empty cue is silent.</summary>
public sealed partial class SoundsView : PelkoElement
{
    private const float LowestPitch = 0.9f;
    private const float HighestPitch = 1.1f;

    /// <summary>The sounds whose clips a player can replace with files.</summary>
    public enum SoundName
    {
        MovePiece,
        ComboExplode,
        ProjectileHit,
        PelkoHurt,
        PelkoThrow,
        Poop,
        PoopHurt,
        EnemiesHurt,
        EnemiesPriming,
        ClearRoom,
        DoorOpen,
        ManaTally,
        EnemiesTurn,
        RoomChange,
        SpellReady,
        SpellSelected,
        TrinketSelected,
    }

    public readonly Dictionary<SoundName, List<AudioClip>> clips = [];

    /// <summary>Plays everything but the hero's voice.</summary>
    public required AudioSource source;

    /// <summary>Plays the hero's voice; <see cref="Init"/> adds it.</summary>
    public AudioSource? pelkoSource;

    public List<AudioClip> movePiece = [];
    public List<AudioClip> comboExplode = [];
    public List<AudioClip> projectileHit = [];
    public List<AudioClip> pelkoHurt = [];
    public List<AudioClip> pelkoThrow = [];
    public List<AudioClip> poop = [];
    public List<AudioClip> poopHurt = [];
    public List<AudioClip> enemiesHurt = [];
    public List<AudioClip> enemiesPriming = [];

    public void Init()
    {
        source = Node.Get<AudioSource>();
        pelkoSource ??= Node.Add(new AudioSource());
        clips[SoundName.MovePiece] = movePiece;
        clips[SoundName.ComboExplode] = comboExplode;
        clips[SoundName.ProjectileHit] = projectileHit;
        clips[SoundName.PelkoHurt] = pelkoHurt;
        clips[SoundName.PelkoThrow] = pelkoThrow;
        clips[SoundName.Poop] = poop;
        clips[SoundName.PoopHurt] = poopHurt;
        clips[SoundName.EnemiesHurt] = enemiesHurt;
        clips[SoundName.EnemiesPriming] = enemiesPriming;
        source.Volume = pelkoSource.Volume = Options.sfxVolume;
        ImportSounds();
    }

    /// <summary>The pitch that this draws stays on the source, and so varies every cue until the next call.</summary>
    public void PlaySound(SoundName name)
    {
        PlayAny(clips.GetValueOrDefault(name) ?? []);
        source.Pitch = Rng.Effects.Range(LowestPitch, HighestPitch);
        Log.Info("playing sound");
    }

    // The unlock scene never calls Init, and must be silent too when the effects are muted.
    protected override void OnCreate() => source.Volume = Options.sfxVolume;

    // Not the game's stream: replacing sounds with files must not change how a seed plays.
    private static AudioClip? AnyOf(IReadOnlyList<AudioClip> choices) =>
        choices.Count > 0 ? choices[Rng.Effects.Range(0, choices.Count)] : null;

    private void Play(AudioClip? clip) => source.PlayOneShot(clip);

    private void PlayAny(IReadOnlyList<AudioClip> choices) => Play(AnyOf(choices));
}
