/*
 * Copies hidden pieces and throws them outwards at even angles, each on its own tween that
 * destroys the copy at the end. The size sets how many fly, the types which pieces are copied.
 */
namespace Pelko.Game;

/// <summary>Throws a ring of stuffing, yarn and buttons from a hurt or dying enemy.</summary>
public sealed class GibsView : PelkoElement
{
    private static readonly Dictionary<Size, int> sizes =
        new() { [Size.Small] = 10, [Size.Medium] = 20, [Size.Large] = 30, [Size.ExtraLarge] = 50 };

    public enum Size
    {
        Small,
        Medium,
        Large,
        ExtraLarge,
    }

    public enum Type
    {
        Boogers,
        Bones,
        Eyes,
        Flesh,
        Guts,
        Poop,
        SplurtBlood,
        SplurtBoogers,
        SplurtPoop,
        Teeth,
    }

    /// <summary>The hidden pieces to copy, by kind.</summary>
    public required IReadOnlyDictionary<Type, Node[]> Pieces { get; init; }

    /// <summary>
    /// Each type passed must have an entry in Pieces, or the lookup throws.
    /// </summary>
    public void Gibs(Vector3 position, Size size, IReadOnlyCollection<Type> types)
    {
        // Repeated types count once, and sorting makes the result independent of the caller's
        // order.
        var pieces = types.Distinct().Order().SelectMany(type => Pieces[type]).ToList();
        // The count test comes first because an empty list would make the modulo below divide by
        // zero.
        for (var i = 0; pieces.Count > 0 && i < sizes[size]; i++)
        {
            // For Small with 4 pieces, throw 5 copies piece 1 and heads 180 degrees.
            Throw(pieces[i % pieces.Count].Clone(), position, heading: 360f * i / sizes[size]);
        }
    }

    private static void Throw(Node gib, Vector3 from, float heading)
    {
        var (rise, range, duration) = (Rng.Effects.Range(0, 0.75f), Rng.Effects.Range(0.5f, 1.5f), Rng.Effects.Range(0.75f, 1));
        // The landing point lies 1 to 3 units away, as range is doubled.
        var landing = from + Euler.ToRotation(0, heading, 0).Rotate(new Vector3(0, 0, 2 * range));
        (gib.Position, gib.Active) = (from, true);
        // Rise and fall take 0.3 of duration each, matching the 0.6 of the sideways moves, so the
        // piece ends its arc right at the landing point.
        Tweens.Sequence()
            .Append(gib.MoveY(from.Y + rise, 0.3f * duration))
            .Append(gib.MoveY(from.Y - 0.5f, 0.3f * duration, Ease.InQuad))
            .Insert(0, gib.MoveX(landing.X, 0.6f * duration, Ease.Linear))
            .Insert(0, gib.MoveZ(landing.Z, 0.6f * duration, Ease.Linear))
            .OnComplete(gib.Destroy);
    }
}
