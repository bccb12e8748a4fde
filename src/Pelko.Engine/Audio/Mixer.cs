/*
 * Voices enter through Start, are only marked by Stop, and leave once MixInto reports their end
 * during Read. One lock guards the list for both threads. The limiter keeps state outside that
 * lock, so Read needs one caller at a time.
 */
namespace Pelko.Engine;

/// <summary>Sums the voices for the device. The game's thread starts and stops them; the device's thread plays them out.</summary>
internal sealed class Mixer(int sampleRate) : IAudioFeed
{
    private const int MostVoices = 40;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly Limiter limiter = new(sampleRate);

    public void Start(Voice voice)
    {
        lock (gate)
        {
            if (voices.Exists(playing => playing.Doubles(voice)))
            {
                return;
            }
            if (voices.Count >= MostVoices)
            {
                // The earliest one-shot fades out instead of being cut, and tracks are spared, so
                // the list can exceed 40 for a while.
                voices.Find(oldest => !oldest.IsTrack && !oldest.IsStopping)?.IsStopping = true;
            }
            voices.Add(voice);
        }
    }

    public void Stop(Predicate<Voice> which)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                voice.IsStopping |= which(voice);
            }
        }
    }

    public void Read(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            // Backwards, so that a removal shifts only voices already mixed.
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].MixInto(stereo, sampleRate))
                {
                    voices.RemoveAt(i);
                }
            }
        }
        limiter.Apply(stereo);
    }
}
