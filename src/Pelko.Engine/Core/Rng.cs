namespace Pelko.Engine;

/// <summary>The game's random draws. Particles have a stream of their own, so that looks never change a run.</summary>
public static class Rng
{
    public static RandomSource Game { get; set; } = new(0);
    public static RandomSource Effects { get; private set; } = new(1);

    /// <inheritdoc cref="RandomSource.Value"/>
    public static float Value => Game.Value;

    /// <inheritdoc cref="RandomSource.Range(int, int)"/>
    public static int Range(int min, int end) => Game.Range(min, end);

    public static float Range(float min, float max) => Game.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>Picks an item and removes it from the list.</summary>
    public static T Take<T>(List<T> items)
    {
        var index = Range(0, items.Count);
        var item = items[index];
        items.RemoveAt(index);
        return item;
    }

    internal static void Seed(int seed)
    {
        Game = new RandomSource(seed);
        Effects = new RandomSource(~seed);
    }
}
