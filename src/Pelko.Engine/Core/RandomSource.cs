namespace Pelko.Engine;

/// <summary>A seeded stream of uniform draws (SplitMix64). Tests override it to script a draw.</summary>
public class RandomSource(int seed)
{
    private ulong state = (ulong)seed;

    /// <summary>A value in [0, 1].</summary>
    public virtual float Value => (Next() >> 40) / (float)((1 << 24) - 1);

    /// <summary>
    /// A whole number from <paramref name="min"/> up to but not including <paramref name="end"/>; an empty range gives min.
    /// </summary>
    public virtual int Range(int min, int end) => end <= min ? min : (int)(min + (long)(Next() % (ulong)((long)end - min)));

    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>Three draws in [-1, 1].</summary>
    public Vector3 InCube() => new(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));

    private ulong Next()
    {
        var z = state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
