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

    /// <summary>
    /// Three slides, and so one turn only with the move that the pee gives: the pee column up two, which also drops the top bone
    /// into its column; the column of the stray tooth up one; the top row right five, which brings the last bone over its column.
    /// </summary>
    public static Block.BlockType[,] Finisher => Read(
        "..T.B...B",
        "...EEE...",
        "....B....",
        "TT.TB.E..");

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
        foreach (var (y, row) in rows.Reverse().Index())
        {
            foreach (var (x, letter) in row.Index())
            {
                types[x, y] = letter == '.' ? Block.BlockType.Tutorial : (Block.BlockType)Letters.IndexOf(letter);
            }
        }
        return types;
    }
}
