namespace Pelko.Engine;

/// <summary>Decoded sound: 16-bit samples, interleaved when there are several channels.</summary>
public sealed record AudioData(short[] Samples, int Channels, int SampleRate)
{
    public int Frames => Samples.Length / Channels;

    public float Seconds => Frames / (float)SampleRate;
}
