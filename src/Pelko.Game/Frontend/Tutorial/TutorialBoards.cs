namespace Pelko.Game;

/// <summary>The lessons' boards, drawn top row first: Bone, Heart, Poop, booGer, Tooth, pEe, and a dot for a blank.</summary>
public static class TutorialBoards
{
    /// <summary>In the order of the tile types.</summary>
    private const string Letters = "BHPGTE";

    public static Block.BlockType[,] FourBones => Read(
        "...B.....",
        "......B..",
        "...B.....",
        "...B.....");

    public static Block.BlockType[,] FiveTeeth => Read(
        "..T......",
        ".........",
        ".T.T.T...",
        "....T....");

    public static Block.BlockType[,] BonesAndTeeth => Read(
        "...TB....",
        "...TB....",
        "...TB....",
        "B.......T");

    public static Block.BlockType[,] Blank => Read(
        ".........",
        ".........",
        ".........",
        ".........");

    public static Block.BlockType[,] FourBoogers => Read(
        ".........",
        ".........",
        "GG.....GG",
        ".........");

    public static Block.BlockType[,] FourPoops => Read(
        ".......P.",
        ".........",
        "P.PP.....",
        ".........");

    public static Block.BlockType[,] Finisher => Read(
        ".TT.B....",
        "...EEE..T",
        "....B...T",
        "B...B.E..");

    public static Block.BlockType[,] FourHearts => Read(
        "...H.....",
        ".........",
        "H......HH",
        ".........");

    public static Block.BlockType[,] FiveBones => Read(
        "....B....",
        ".........",
        ".........",
        "..BB.BB..");

    private static Block.BlockType[,] Read(params string[] rows)
    {
        var types = new Block.BlockType[rows[0].Length, rows.Length];
        // Reversing puts the bottom row at y = 0: the last row of Finisher, "B...B.E..", gives a
        // Bone at [0, 0] and a Pee at [6, 0].
        foreach (var (y, row) in rows.Reverse().Index())
        {
            foreach (var (x, letter) in row.Index())
            {
                // The index in Letters is the enum's value: G is at 3, which is Booger. An
                // unlisted letter would give -1, which the cast accepts without an error.
                types[x, y] = letter == '.' ? Block.BlockType.Tutorial : (Block.BlockType)Letters.IndexOf(letter);
            }
        }
        return types;
    }
}
