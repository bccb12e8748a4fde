namespace Pelko.Game;

/// <summary>The index into every mana pool and cost.</summary>
public enum ManaType
{
    Bone,
    Heart,
    Poop,
    Booger,
    Tooth,
    Pee,
}
