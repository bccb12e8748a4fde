/*
 * Casts spells that change the puzzle board and compares the result with a known starting board.
 * The constructor lays that board and empties the mana before each case, as xUnit makes a new
 * instance for every one. Tests then cast, tap a tile if the spell asks for one, and compare cell
 * by cell with Before or through Changed. Rows are written from the top, while y counts from the
 * bottom.
 */
using static Pelko.Game.Block;

namespace Pelko.Game.Tests;

public sealed class BoardSpellTests : SpellFixture
{
    /// <summary>
    /// Five types repeat along each row, and the rows start at different points of that cycle.
    /// Neighbours across and down differ, as do all four tiles of a column, so a wrongly removed or
    /// shifted tile shows up.
    /// </summary>
    private static readonly string[] Rows = ["BPGTYBPGT", "GTYBPGTYB", "YBPGTYBPG", "PGTYBPGTY"];
    /// <summary>
    /// Indexed by x and then y, with y = 0 for the bottom row, which is the last string.
    /// </summary>
    private static readonly BlockType[,] Before = BoardHands.Parse(Rows);

    public BoardSpellTests()
    {
        // Has health to spare, so that the fight goes on while spells are cast.
        Place(EnemyName.Dip, 0, 0, health: 99);
        Game.board.Lay(Rows);
        Game.model.mana = Mana.None();
    }

    // Rows from the top. A dot is a tile left alone, x one removed, ? one changed at random, a capital its new type.
    [Theory]
    [InlineData(SpellName.Eraser, 4, 1, "...x....x .x....x.. ....x.... ..x....x.")]
    [InlineData(SpellName.MsBang, 4, 1, "......... ...xxx... ...xxx... ...xxx...")]
    [InlineData(SpellName.MsBang, 8, 3, ".......xx .......xx ......... .........")]
    [InlineData(SpellName.NavyBean, 4, 1, "....x.... ....x.... ....x.... ....x....")]
    [InlineData(SpellName.Skewer, 4, 1, "......... ......... xxxxxxxxx .........")]
    [InlineData(SpellName.BlenderBlade, 4, 1, "......... ....x.... ...xxx... ....x....")]
    [InlineData(SpellName.BlenderBlade, 0, 0, "......... ......... x........ xx.......")]
    [InlineData(SpellName.KrampusCross, 4, 1, "....x.... ....x.... xxxxxxxxx ....x....")]
    [InlineData(SpellName.Mallot, 4, 1, "......... ......... ...TxT... .........")]
    [InlineData(SpellName.Mallot, 0, 1, "......... ......... xY....... .........")]
    [InlineData(SpellName.Toothpick, 4, 1, "......... ......... ....x.... .........", 1)]
    [InlineData(SpellName.CrazyStraw, 4, 1, "......... ......... ....x.... .........", 3)]
    [InlineData(SpellName.Flip, 4, 1, "......... ......... ....?.... .........")]
    [InlineData(SpellName.MomsLipstick, 4, 1, "......... ......... ....H.... .........")]
    [InlineData(SpellName.RainbowFinger, 4, 1, "......... ......... ....W.... .........")]
    [InlineData(SpellName.MirrorMirror, 4, 1, "......... ......... GPBYTGPBY .........")]
    [InlineData(SpellName.BuzzRight, 4, 1, "......... ......... GYBPGTYBP .........")]
    [InlineData(SpellName.BuzzDown, 4, 1, "....B.... ....Y.... ....P.... ....T....")]
    [InlineData(SpellName.TinyDice, 4, 1, "...?....? .?....?.. ....?.... ..?....?.")]
    [InlineData(SpellName.RedD12, 4, 1, "......... ......... ????????? .........")]
    [InlineData(SpellName.BlackD12, 4, 1, "....?.... ....?.... ....?.... ....?....")]
    public void APickedTileChangesJustItsPattern(SpellName spell, int pickX, int pickY, string pattern, int toothMana = 0)
    {
        Cast(spell);
        TapTile(pickX, pickY);

        // Reversed so that the index of a row of marks is its y.
        var marks = pattern.Split(' ').Reverse().ToArray();
        var after = Game.board.Types();
        for (var x = 0; x < Game.board.width; x++)
        {
            // Removed tiles let those above fall, so the survivors of a column are numbered from
            // the bottom to find where each one lands. With the Skewer, y = 1 goes and the tiles
            // from 0, 2 and 3 are looked for at 0, 1 and 2. The refilled cells on top are not
            // checked.
            foreach (var (landed, y) in Enumerable.Range(0, marks.Length).Where(y => marks[y][x] != 'x').Index())
            {
                var isRight = marks[y][x] switch
                {
                    '.' => after[x, landed] == Before[x, y],
                    '?' => after[x, landed] != Before[x, y] && after[x, landed] is not (BlockType.Wild or BlockType.Curse),
                    var letter => after[x, landed] == BoardHands.Parse($"{letter}")[0, 0],
                };
                Assert.True(isRight, $"The tile from ({x}, {y}) is {after[x, landed]}.");
            }
        }
        // Mana was empty at the start, so this is exactly what the spell paid, and it must be
        // nothing where no amount is given.
        Assert.Equal(Mana.Of(ManaType.Tooth, toothMana), Game.model.mana);
        FinishCast();
    }

    [Theory]
    [InlineData(SpellName.MagicMarker, BlockType.Tooth, 2, 3)]
    [InlineData(SpellName.PotatoMasher, BlockType.Tooth, 1, 1)]
    [InlineData(SpellName.RainbowFlag, BlockType.Wild, 3, 3)]
    [InlineData(SpellName.Chaos, BlockType.Wild, 1, 1)]
    [InlineData(SpellName.Chaos, BlockType.Curse, 1, 1)]
    [InlineData(SpellName.CursedRainbow, BlockType.Curse, 3, 3)]
    [InlineData(SpellName.BloodRights, BlockType.Curse, 1, 2)]
    public void RandomTilesTakeANewType(SpellName spell, BlockType type, int least, int most)
    {
        Cast(spell);
        // Only some of these spells ask for a tile; the others act at once.
        if (Game.events.Is<PuzzleSpellEvent>())
        {
            TapTile(3, 3);
        }

        // The masher's own cell is refilled by chance.
        var changed = Changed().Where(tile => spell != SpellName.PotatoMasher || tile.position != new Position(3, 3));
        // A range, because chance decides the tiles. One that already had the type doesn't count
        // as changed, which can lower the number for Tooth but not for Wild or Curse, as the
        // starting board has neither.
        Assert.InRange(changed.Count(tile => tile.block_type == type), least, most);
        FinishCast();
    }

    [Theory]
    [InlineData(SpellName.Magic8Ball, 1)]
    [InlineData(SpellName.CursedRainbow, 4)]
    public void PreviewsTurnWild(SpellName spell, int count)
    {
        Cast(spell);
        Assert.Equal(count, Game.board.nextBlockViews.Count(preview => preview.IsBlock(BlockType.Wild)));
    }

    [Theory]
    [InlineData(SpellName.D4)]
    [InlineData(SpellName.PelkoShake)]
    public void AShuffleKeepsTheTiles(SpellName spell)
    {
        Cast(spell);
        // Comes first because a spell that did nothing would pass the comparison of sorted tiles
        // below.
        Assert.NotEmpty(Changed());
        Assert.Equal(Before.Cast<BlockType>().Order(), Game.board.Types().Cast<BlockType>().Order());
        FinishCast();
    }

    [Fact]
    public void ScratchPaperTakesBackASlide()
    {
        // Set by hand in place of a real slide. The board is then laid upside down, which makes
        // every cell differ from Before, so an empty Changed proves a full return.
        Game.model.puzzleModel.lastBoardState = Before;
        Game.board.Lay([.. Rows.Reverse()]);
        Cast(SpellName.ScratchPaper);
        FinishCast();
        Assert.Empty(Changed());
    }

    [Fact]
    public void BlackCandleRemovesCursesWithoutHarm()
    {
        // Puts three curses in the top row and keeps the other rows.
        Game.board.Lay(["CPGTCBPGC", .. Rows[1..]]);
        Cast(SpellName.BlackCandle);
        FinishCast();
        Assert.DoesNotContain(Game.board.Tiles(), tile => tile.block_type == BlockType.Curse);
        Assert.Equal(0, HeartsLost);
    }

    [Theory]
    [InlineData("YYYYBBBBH", "9 0 0 0 0 0", 0)]
    [InlineData("WWWWWBBBB", "9 9 9 9 9 9", 0)]
    [InlineData("HHHHHBBBB", "0 0 0 0 0 0", 0.5f)]
    [InlineData("CCCCCBBBB", "0 0 0 0 0 0", -0.5f)]
    [InlineData(".....BBBB", "0 0 0 0 0 0", 0)]
    public void PaperStrawSipsTheCommonestType(string row, string mana, float hearts)
    {
        // The row is repeated four times, so "YYYYBBBBH" is a tie of 16 against 16, of which just
        // one type may pay. In the last case 20 dots outnumber 16 tiles of B and bring nothing.
        Game.board.Lay(row, row, row, row);
        // Starting at 2 lets both the half heart gained and the half heart lost show.
        Game.sheet.hitPoints = 2;
        Cast(SpellName.PaperStraw);
        FinishCast();
        Assert.Equal((mana, 2 + hearts), (string.Join(' ', Game.model.mana), Game.sheet.hitPoints));
    }

    /// <summary>
    /// Compares by the cell a tile is in now, so a tile that fell or moved counts as changed if its
    /// new cell held another type. The query is lazy and reads the board each time it is
    /// enumerated.
    /// </summary>
    private IEnumerable<Block> Changed() => Game.board.Tiles().Where(tile => tile.block_type != Before[tile.position.x, tile.position.y]);
}
