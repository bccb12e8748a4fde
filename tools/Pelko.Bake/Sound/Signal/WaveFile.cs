namespace Pelko.Bake;

/// <summary>Writes 16-bit PCM with the plain 44-byte header that the engine reads.</summary>
internal static class WaveFile
{
    private const int HeaderBytes = 44;

    public static byte[] Encode(float[][] channels)
    {
        int frameBytes = channels.Length * sizeof(short);
        int dataBytes = channels[0].Length * frameBytes;
        var bytes = new byte[HeaderBytes + dataBytes];
        using var writer = new BinaryWriter(new MemoryStream(bytes));
        writer.Write("RIFF"u8);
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
}
