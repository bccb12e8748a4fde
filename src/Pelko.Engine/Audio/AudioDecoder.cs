using System.Runtime.InteropServices;
using NVorbis;

namespace Pelko.Engine;

/// <summary>Reads the bake's WAV files and the player's own Ogg Vorbis files.</summary>
internal static class AudioDecoder
{
    // The bake always writes the plain header, so its fields lie at fixed places.
    private const int ChannelsAt = 22;
    private const int SampleRateAt = 24;
    private const int HeaderBytes = 44;

    /// <summary>Ten minutes of stereo. A damaged file may claim to go on for ever.</summary>
    private const int MostOggSamples = 10 * 60 * 48000 * 2;

    public static float WaveSeconds(string path)
    {
        using var file = File.OpenRead(path);
        var (channels, sampleRate, samples) = ReadWaveHeader(file);
        return samples / channels / (float)sampleRate;
    }

    public static AudioData ReadWave(string path)
    {
        using var file = File.OpenRead(path);
        var (channels, sampleRate, count) = ReadWaveHeader(file);
        var samples = GC.AllocateUninitializedArray<short>(count);
        file.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        return new AudioData(samples, channels, sampleRate);
    }

    /// <summary>Null if the file cannot be read or holds no sound.</summary>
    public static AudioData? TryReadOgg(string path)
    {
        try
        {
            using var file = File.OpenRead(path);
            using var reader = new VorbisReader(file, closeOnDispose: false);
            var samples = new List<short>();
            var block = new float[reader.Channels * 4096];
            for (int count; samples.Count < MostOggSamples && (count = reader.ReadSamples(block, 0, block.Length)) > 0;)
            {
                samples.AddRange(block.Take(count).Select(sample => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue)));
            }
            return samples.Count > 0 && reader.SampleRate > 0 ? new AudioData([.. samples], reader.Channels, reader.SampleRate) : null;
        }
        catch (Exception)
        {
            // The decoder has no exception of its own: damage surfaces as whatever it happens to break.
            return null;
        }
    }

    private static (int Channels, int SampleRate, int Samples) ReadWaveHeader(FileStream file)
    {
        Span<byte> header = stackalloc byte[HeaderBytes];
        file.ReadExactly(header);
        var samples = (int)(file.Length - HeaderBytes) / sizeof(short);
        return (BitConverter.ToInt16(header[ChannelsAt..]), BitConverter.ToInt32(header[SampleRateAt..]), samples);
    }
}
