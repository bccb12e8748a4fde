namespace Pelko.Engine;

/// <summary>Bounds to draw from, written as one number or as a pair.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public static implicit operator FloatRange((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    internal float Draw(RandomSource random) => random.Range(Min, Max);
}
