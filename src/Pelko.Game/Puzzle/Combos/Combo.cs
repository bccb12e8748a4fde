namespace Pelko.Game;

/// <summary>What a shape has earned. It waits in the model's queue until the cascade is over.</summary>
public class Combo(Combo.Level level, Block.BlockType type, int amount)
{
    public readonly Level level = level;
    public readonly Block.BlockType type = type;

    /// <summary>Damage, boogers or a barrier's health. Mega attacks ignore it.</summary>
    public readonly int amount = amount;

    /// <summary>A small combo is aimed at a column; a large one strikes the whole room.</summary>
    public enum Level
    {
        Small,
        Medium,
        Large,
    }
}
