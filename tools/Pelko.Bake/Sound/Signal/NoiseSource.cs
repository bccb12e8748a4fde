namespace Pelko.Bake;

/// <summary>Repeatable noise: the same name gives the same samples in every bake.</summary>
internal sealed class NoiseSource
{
    private uint state = 2166136261;

    public NoiseSource(string name)
    {
        foreach (char letter in name)
        {
            state = (state ^ letter) * 16777619;
        }

        state |= 1;
    }

    /// <summary>A value from -1 to 1.</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (int)state / (float)int.MaxValue;
    }

    public float Between(float low, float high) => float.Lerp(low, high, Next() / 2 + 0.5f);
}
