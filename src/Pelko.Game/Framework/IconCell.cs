namespace Pelko.Game;

/// <summary>Spell and trinket icons lie on sheets of six by six.</summary>
public static class IconCell
{
    public const int PerSide = 6;

    /// <summary>The texture offset from the top left cell to another, with rows counted downwards.</summary>
    public static Vector2 At(int column, int row) => new Vector2(column, -row) / PerSide;
}
