using static Pelko.Game.Block;

namespace Pelko.Game;

/// <summary>Draws among the six tile types that have a mana colour.</summary>
public static class TileColours
{
    private const float RerollHeartChance = 0.05f;
    private static readonly BlockType[] All = [.. Enum.GetValues<BlockType>().Where(IsColour)];

    public static bool IsColour(BlockType type) => (int)type < Mana.Colours;

    public static BlockType AnyBut(BlockType type) => Rng.Pick(Array.FindAll(All, colour => colour != type));

    /// <summary>What a copy of a tile becomes: wild tiles are not to be bred, so theirs is of any colour.</summary>
    public static BlockType Tame(BlockType type) => type == BlockType.Wild ? Rng.Pick(All) : type;

    /// <summary>Another colour, with hearts as rare as they are in play.</summary>
    public static BlockType Reroll(BlockType type) => Rng.Value > RerollHeartChance
        ? Rng.Pick(Array.FindAll(All, colour => colour != type && colour != BlockType.Heart))
        : BlockType.Heart;
}
