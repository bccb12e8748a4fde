namespace Pelko.Engine;

/// <summary>Joins the world's audio sources to a device. Without one, sources keep time just the same and nothing is decoded.</summary>
public static class Audio
{
    private static Crossfade fade = Crossfade.None;

    static Audio() => World.Resetting += () =>
    {
        fade = Crossfade.None;
        Mixer?.Stop(_ => true);
    };

    /// <summary>Raised whenever a source starts a clip, with or without a device.</summary>
    public static event Action<AudioSource, AudioClip>? Started;

    internal static Mixer? Mixer { get; private set; }

    /// <summary>Sends everything that is started from now on to the returned feed.</summary>
    public static IAudioFeed Connect(int sampleRate) => Mixer = new Mixer(sampleRate);

    public static void Disconnect() => Mixer = null;

    /// <summary>Fades from the present balance, even from the middle of another fade.</summary>
    public static void TransitionTo(MixerState state, float seconds) =>
        fade = new Crossfade(new MixerState("", GainOf(AudioBus.Effects), GainOf(AudioBus.Music)), state, Time.Elapsed, seconds);

    public static float GainOf(AudioBus bus)
    {
        var (from, to, start, seconds) = fade;
        var progress = seconds > 0 ? Math.Clamp((float)(Time.Elapsed - start) / seconds, 0, 1) : 1;
        return float.Lerp(from.GainOf(bus), to.GainOf(bus), progress);
    }

    internal static void Start(AudioSource source, AudioClip clip, bool isTrack, float volume, double fromSecond)
    {
        Mixer?.Start(new Voice(source, clip.Decode(), isTrack, volume, fromSecond));
        Started?.Invoke(source, clip);
    }

    // Replaced whole, because the device's thread reads it.
    private sealed record Crossfade(MixerState From, MixerState To, double Start, float Seconds)
    {
        public static readonly Crossfade None = new(MixerState.Full, MixerState.Full, 0, 0);
    }
}
