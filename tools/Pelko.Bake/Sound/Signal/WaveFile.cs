/*
 * Converts between arrays of samples, one for each channel, and the bytes of a WAV file. Encode
 * and Decode share one fixed layout: a change to the header or the scaling in one must be made in
 * the other.
 */
namespace Pelko.Bake;

/// <summary>Writes and reads 16-bit PCM with the plain 44-byte header that the engine reads.</summary>
internal static class WaveFile
{
    private const int HeaderBytes = 44;

    /// <summary>
    /// Needs at least one channel, channels of equal length, and samples from -1 to 1, because the
    /// cast to short does not clamp.
    /// </summary>
    public static byte[] Encode(float[][] channels)
    {
        int frameBytes = channels.Length * sizeof(short);
        int dataBytes = channels[0].Length * frameBytes;
        var bytes = new byte[HeaderBytes + dataBytes];
        // The stream writes straight into the array, which cannot grow, so the sizes above must be
        // exact.
        using var writer = new BinaryWriter(new MemoryStream(bytes));
        writer.Write("RIFF"u8);
        // The RIFF size leaves out its own four bytes and the four of the tag before it.
        writer.Write(bytes.Length - 8);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)channels.Length);
        writer.Write(Dsp.Rate);
        writer.Write(Dsp.Rate * frameBytes);
        writer.Write((short)frameBytes);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        for (int i = 0; i < channels[0].Length; i++)
        {
            foreach (float[] samples in channels)
            {
                writer.Write((short)MathF.Round(samples[i] * short.MaxValue));
            }
        }

        return bytes;
    }

    /// <summary>Reads back what <see cref="Encode"/> wrote, as one array of samples from -1 to 1 for each channel.</summary>
    public static float[][] Decode(string file)
    {
        byte[] bytes = File.ReadAllBytes(file);
        // A short or foreign file counts as 0 channels, so the next test rejects it before it
        // reads the sample width at byte 34.
        int channels = bytes.Length >= HeaderBytes && bytes.AsSpan(0, 4).SequenceEqual("RIFF"u8) ? BitConverter.ToInt16(bytes, 22) : 0;
        if (channels is < 1 or > 2 || BitConverter.ToInt16(bytes, 34) != 16)
        {
            throw new BakeException(file, "it is not the 16-bit WAV that the bake writes");
        }

        // Whole frames only: 4000 data bytes in stereo make 1000 frames.
        int frames = (bytes.Length - HeaderBytes) / (2 * channels);
        var samples = Enumerable.Range(0, channels).Select(_ => new float[frames]).ToArray();
        for (int i = 0; i < frames; i++)
        {
            for (int channel = 0; channel < channels; channel++)
            {
                // Channels alternate within a frame, so frame 3 of the second stereo channel is at
                // byte 44 + 2 * 7 = 58.
                samples[channel][i] = BitConverter.ToInt16(bytes, HeaderBytes + 2 * (i * channels + channel)) / (float)short.MaxValue;
            }
        }

        return samples;
    }
}
