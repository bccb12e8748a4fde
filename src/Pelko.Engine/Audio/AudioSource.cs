namespace Pelko.Engine;

/// <summary>
/// Plays one track, with any number of one-shots layered over it; volume and pitch apply to all of them, live.
/// Its state follows the game's clock, not the device, so a run is the same with or without sound.
/// </summary>
public sealed class AudioSource : Component
{
    private double position;
    private double oneShotSecondsLeft;
    private bool trackStarted;

    /// <summary>The track. Changing it stops the one that was playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (value != field)
            {
                StopTrack();
                field = value;
            }
        }
    }

    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>The speed of playback: 2 is an octave up.</summary>
    public float Pitch { get; set => field = Math.Max(value, 0); } = 1;

    public bool Loop { get; set; }
    public AudioBus Bus { get; set; }

    /// <summary>Starts the track whenever the source begins to run.</summary>
    public bool PlayOnEnable { get; set; }

    public bool IsPaused { get; private set; }
    public bool IsPlaying => !IsPaused && (trackStarted || oneShotSecondsLeft > 0);

    /// <summary>Seconds into the track. Set while it is stopped, this is where the next <see cref="Play"/> begins.</summary>
    public float Time
    {
        get => (float)position;
        set
        {
            var wasStarted = trackStarted;
            StopTrack();
            position = Math.Max(value, 0);
            if (wasStarted)
            {
                StartTrack();
            }
        }
    }

    /// <summary>Starts the track, from the beginning if it was playing; after <see cref="Pause"/> it carries on instead.</summary>
    public void Play()
    {
        if (trackStarted && !IsPaused)
        {
            StopTrack();
        }
        IsPaused = false;
        if (!trackStarted)
        {
            StartTrack();
        }
    }

    public void PlayOneShot(AudioClip? clip, float volume = 1)
    {
        if (clip is not null && IsRunning)
        {
            oneShotSecondsLeft = Math.Max(oneShotSecondsLeft, clip.Length);
            Audio.Start(this, clip, isTrack: false, volume, fromSecond: 0);
        }
    }

    public void Pause() => IsPaused = IsPaused || IsPlaying;

    public void Stop()
    {
        Audio.Mixer?.Stop(voice => voice.Source == this);
        (trackStarted, position, oneShotSecondsLeft, IsPaused) = (false, 0, 0, false);
    }

    protected internal override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnDestroy() => Stop();

    protected internal override void OnUpdate()
    {
        if (!IsPlaying)
        {
            return;
        }
        var played = Engine.Time.Delta * Pitch;
        oneShotSecondsLeft -= played;
        if (trackStarted && Clip is { Length: var length })
        {
            position += played;
            trackStarted = position < length || (Loop && length > 0);
            position = trackStarted ? position % length : 0;
        }
    }

    private void StartTrack()
    {
        if (Clip is not null && IsRunning)
        {
            // The device may be a moment behind the clock, and still sounding the end of the last play.
            Audio.Mixer?.Stop(IsTrack);
            trackStarted = true;
            Audio.Start(this, Clip, isTrack: true, volume: 1, position);
        }
    }

    private void StopTrack()
    {
        Audio.Mixer?.Stop(IsTrack);
        (trackStarted, position) = (false, 0);
    }

    private bool IsTrack(Voice voice) => voice.Source == this && voice.IsTrack;
}
