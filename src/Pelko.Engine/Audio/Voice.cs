namespace Pelko.Engine;

/// <summary>One playing of a clip, as the device hears it. Every change of loudness is a short ramp, so nothing clicks.</summary>
internal sealed class Voice(AudioSource source, AudioData data, bool isTrack, float volume, double fromSecond)
{
    private const float RampSeconds = 0.012f;
    private const float SampleScale = 1f / short.MaxValue;

    private readonly int frames = data.Frames;
    private double position = fromSecond * data.SampleRate;
    private float gain;

    public AudioSource Source => source;
    public bool IsTrack => isTrack;
    public bool IsStopping { get; set; }

    private bool HasBegun { get; set; }

    /// <summary>Whether both are about to play the same samples in step, which would only be louder.</summary>
    public bool Doubles(Voice other) => !HasBegun && !IsStopping && !isTrack && source == other.Source && other.Plays(data);

    /// <summary>Adds the next stretch to the buffer, and tells whether there is more to come.</summary>
    public bool MixInto(Span<float> stereo, int sampleRate)
    {
        var held = IsStopping || source.IsPaused;
        var target = held ? 0 : volume * source.Volume * Audio.GainOf(source.Bus);
        var step = (double)source.Pitch * data.SampleRate / sampleRate;
        var loops = isTrack && source.Loop && frames > 0;
        var ramp = 1 / (RampSeconds * sampleRate);

        // A cue begins in silence and needs its attack; a track may begin anywhere in a wave.
        gain = HasBegun || isTrack ? gain : target;
        HasBegun = true;

        for (var i = 0; i < stereo.Length && !(held && gain == 0); i += 2)
        {
            if (position >= frames)
            {
                if (!loops)
                {
                    return false;
                }
                position %= frames;
            }
            gain += Math.Clamp(target - gain, -ramp, ramp);
            var left = Interpolate(0, loops);
            stereo[i] += left * gain;
            stereo[i + 1] += (data.Channels > 1 ? Interpolate(1, loops) : left) * gain;
            position += step;
        }
        return !(IsStopping && gain == 0);
    }

    private bool Plays(AudioData samples) => !isTrack && ReferenceEquals(samples, data);

    // A cubic through four neighbours: straight lines would dull and roughen anything that is played at another pitch.
    private float Interpolate(int channel, bool loops)
    {
        var frame = (int)position;
        var t = (float)(position - frame);
        float a = At(frame - 1), b = At(frame), c = At(frame + 1), d = At(frame + 2);
        return SampleScale * (b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))));

        float At(int index) => (uint)index < frames ? data.Samples[index * data.Channels + channel]
            : loops ? data.Samples[(index + frames) % frames * data.Channels + channel]
            : 0;
    }
}
