namespace Pelko.Game;

/// <summary>The pool of tiles, faces and dust, and the names of its entries.</summary>
public static class BlockPool
{
    public const string Name = "Blocks";
    public const string Tile = "Block";
    public const string Dust = "Block Dust";
    public const string CurseDust = "Curse Dust";
    public const int FaceVariants = 4;

    public static string Face(Block.BlockType type, int variant) =>
        type is Block.BlockType.Wild or Block.BlockType.Curse ? $"Tile {type}" : $"Tile {type} {variant}";

    public static string Preview(Block.BlockType type) => $"Inactive Tile {type} 1";

    public static Node Spawn(string entry) => Pool.Named(Name).Spawn(entry);

    /// <summary>Takes an instance back and stops its motion, which would otherwise go on into its next life.</summary>
    public static void Return(Node instance)
    {
        Tweens.Kill(instance);
        if (Pool.Find(Name) is { } pool)
        {
            pool.Despawn(instance, pool.Node);
        }
    }
}
