using System.Globalization;
using SkiaSharp;

namespace Pelko.Bake;

/// <summary>Ways to look at baked clips without listening: a spectrogram, and the peak of several clips played together.</summary>
public static class SoundCheck
{
    private const int FrameSize = 2048;
    private const int Height = 320;
    private const int WidestPicture = 1600;
    private const float LowestHertz = 40;
    private const float HighestHertz = 16000;
    private const float Range = 70;

    /// <summary>Draws a clip's spectrum over time, low notes at the bottom on a scale of octaves, and its loudest as white with
    /// 70 dB below it as dark.</summary>
    public static void Spectrogram(string wav, string png)
    {
        float[][] channels = WaveFile.Decode(wav);
        int hop = Math.Clamp(channels[0].Length / WidestPicture, FrameSize / 32, FrameSize / 2);
        var frames = ClipMeter.Spectra(channels, FrameSize, hop).ToList();
        int width = Math.Min(frames.Count, WidestPicture);
        float top = 10 * MathF.Log10((float)frames.Max(frame => frame.Max()) + 1e-12f);
        using var bitmap = new SKBitmap(width, Height);
        for (int x = 0; x < width; x++)
        {
            double[] power = frames[(int)((long)x * frames.Count / width)];
            for (int y = 0; y < Height; y++)
            {
                float hertz = LowestHertz * MathF.Pow(HighestHertz / LowestHertz, 1 - y / (float)(Height - 1));
                int bin = Math.Clamp((int)MathF.Round(hertz * FrameSize / Dsp.Rate), 1, power.Length - 1);
                float below = top - 10 * MathF.Log10((float)power[bin] + 1e-12f);
                float bright = Math.Clamp(1 - below / Range, 0, 1);
                bitmap.SetPixel(x, y, new SKColor((byte)(255 * MathF.Sqrt(bright)), (byte)(255 * bright * bright), (byte)(110 * (1 - bright) + 80 * bright)));
            }
        }

        using var encoded = SKImage.FromBitmap(bitmap).Encode(SKEncodedImageFormat.Png, 100);
        OutputFile.Write(png, encoded.AsSpan());
    }

    /// <summary>Sums clips, each "FILE" or "FILE@SECONDS" (its start) and optionally "*GAIN" (a factor), into a stereo WAV.</summary>
    /// <returns>The peak of the sum, in dBFS, before anything limits it.</returns>
    public static float Mix(string wav, IEnumerable<string> parts)
    {
        var layers = parts.Select(part =>
        {
            string[] gainSplit = part.Split('*');
            string[] timeSplit = gainSplit[0].Split('@');
            double start = timeSplit.Length > 1 ? double.Parse(timeSplit[1], CultureInfo.InvariantCulture) : 0;
            float gain = gainSplit.Length > 1 ? float.Parse(gainSplit[1], CultureInfo.InvariantCulture) : 1;
            return (Channels: WaveFile.Decode(timeSplit[0]), Start: Dsp.Samples(start), Gain: gain);
        }).ToList();

        int length = layers.Max(layer => layer.Start + layer.Channels[0].Length);
        float[][] mix = [new float[length], new float[length]];
        foreach (var (channels, start, gain) in layers)
        {
            Dsp.Add(mix[0], channels[0], start, gain);
            Dsp.Add(mix[1], channels[^1], start, gain);
        }

        float peak = Loudness.Peak(mix);
        Array.ForEach(mix, samples => Dsp.Scale(samples, MathF.Min(1, Dsp.Gain(-0.1f - peak))));
        OutputFile.Write(wav, WaveFile.Encode(mix));
        return peak;
    }
}
