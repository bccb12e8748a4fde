/*
 * Plays the puzzle board in a running battle: dragging lines, clearing shapes, the combos that
 * follow and the attacks, barriers and spells they lead to. The constructor starts a seeded battle
 * with sturdy enemies and three action points. Tests then lay out known tiles, or add a combo
 * directly, set an event and run the driver until the event they wait for is reached. The event
 * sequence carries the game from clearing through combos back to idle, so checks come after the
 * awaited event. AssertBoardIsWhole confirms that tiles and cells still match.
 */
namespace Pelko.Game.Tests;

public sealed class BoardPlayTests : IDisposable
{
    /// <summary>
    /// A fixed seed keeps the tiles that a test does not lay itself the same from run to run.
    /// </summary>
    private readonly Driver driver = new(seed: 3);
    private readonly PelkoApplication app;

    public BoardPlayTests()
    {
        app = driver.StartBattle();
        // With 50 health the enemies outlive the attacks below, so damage can be read off exactly;
        // tests about dying lower it again.
        app.model.enemies.ForEach(enemy => enemy.health = 50);
        app.controller.SetActionPoints(3);
        driver.Run(1.5f);
    }

    private Puzzle Board => app.board;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void ADraggedRowWrapsAndCostsAMoveButAClickIsFree()
    {
        Lay("CGTYBPHGT");
        // The curse tile in the corner starts out gooed, and it must be back to normal after the
        // slide.
        Board.blocks[0, 0]!.Goo(true, false);

        // Two cells to the left take the curse from column 0 past the edge to column 7 of 9.
        driver.Slide(Board, 4, 0, -2, 0);
        driver.RunUntil(app.events.Is<IdleEvent>);
        driver.Run(0.1f);
        // A press without a drag: the count below must show only the one point spent on the slide.
        driver.Click(Board.PointOf(3, 2));
        driver.Run(1);

        Assert.Equal(2, app.model.actionPoints);
        Assert.Equal((Block.BlockType.Curse, Block.BlockStatus.Normal), (Board.blocks[7, 0]!.block_type, Board.blocks[7, 0]!.status));
        AssertBoardIsWhole();
    }

    [Fact]
    public void AColumnDraggedRightRoundCostsNothing()
    {
        var before = Board.Types();

        // The board has four rows, so four cells up bring each tile of the column back to its own
        // place.
        driver.Slide(Board, 4, 0, 0, 4);
        driver.Run(0.5f);

        Assert.Equal(3, app.model.actionPoints);
        Assert.Equal(before, Board.Types());
        AssertBoardIsWhole();
    }

    // At a sensitivity of 1.5 a cell is two thirds of a pitch, and the first comes after a third; halves go to the even count.
    [Theory]
    [InlineData(0.0, 0)]
    [InlineData(0.3, 0)]
    [InlineData(1 / 3.0, 0)]
    [InlineData(0.34, 1)]
    [InlineData(0.99, 1)]
    [InlineData(1.0, 2)]
    [InlineData(1.01, 2)]
    [InlineData(5 / 3.0, 2)]
    [InlineData(1.7, 3)]
    [InlineData(3.0, 4)]
    [InlineData(-0.3, 0)]
    [InlineData(-1 / 3.0, 0)]
    [InlineData(-0.34, -1)]
    [InlineData(-1.0, -2)]
    [InlineData(-1.01, -2)]
    [InlineData(-5 / 3.0, -2)]
    [InlineData(-1.7, -3)]
    public void ADragShiftsByTheCellsOfItsLengthInPitches(double pitches, int cells)
    {
        // The drag is measured in world units, so the board's spacing is multiplied by its scale.
        var pitch = Board.space_between_x * Board.Node.WorldScale.X;
        var depth = Board.space_between_y * Board.Node.WorldScale.X;

        // The cases hold only for this sensitivity, so a change to the setting fails here first,
        // with a clear cause.
        Assert.Equal(1.5f, app.model.puzzleSensitivity);
        // For example, 5/3 pitches times 1.5 is 2.5 and goes to 2, while 1.7 times 1.5 is 2.55 and
        // goes to 3.
        Assert.Equal((cells, 0), Board.CellsDragged(new Vector2((float)(pitches * pitch), 0)));
        Assert.Equal((0, cells), Board.CellsDragged(new Vector2(0, (float)(pitches * depth))));
    }

    [Theory]
    [InlineData(0.3, 0)]
    [InlineData(0.4, 1)]
    [InlineData(0.9, 1)]
    [InlineData(1.1, 2)]
    [InlineData(-0.4, -1)]
    [InlineData(-1.1, -2)]
    public void ThePointerSlidesTheRowByTwoThirdsOfAPitchACell(double pitches, int cells)
    {
        Lay("CGTYBPHGT");
        var (start, end) = (Board.RestingPlace(4, 0), Board.RestingPlace(5, 0));
        var camera = app.view.mainCamera.Node.Get<Camera>();

        driver.PointerDown(Board.PointOf(4, 0));
        // Time has to pass between press, move and release so that the game sees them as separate
        // states of the pointer.
        driver.Run(0.05f);
        // Lerp does not clamp, so 1.1 lies beyond the neighbouring cell and negative values lie on
        // the other side of the start.
        driver.MoveTo(camera.WorldToScreen(Board.Node.ToWorld(Vector3.Lerp(start, end, (float)pitches))));
        driver.Run(0.05f);
        driver.PointerUp();

        // The curse starts in column 0, so its new column is the shift itself, wrapped: -2 gives
        // 7.
        Assert.Equal(Block.BlockType.Curse, Board.blocks[Maths.Wrap(cells, Board.width), 0]!.block_type);
        Assert.Equal(cells == 0 ? 3 : 2, app.model.actionPoints);
    }

    [Fact]
    public void OnlyTheLastAxisOfADragCountsAtTheRelease()
    {
        Lay("CGTYBPHGT");
        var before = Board.Types();

        driver.PointerDown(Board.PointOf(4, 1));
        // One cell right, back to the start, then one up. The row has already been moved when the
        // drag turns into a column drag.
        foreach (var (dx, dy) in (Position[])[new(1, 0), new(0, 0), new(0, 1)])
        {
            driver.Run(0.05f);
            driver.MoveTo(Board.PointDragged(4, 1, dx, dy));
        }
        driver.Run(0.05f);
        driver.PointerUp();

        var after = Board.Types();
        // Column 4 has moved up by one, its top tile coming round to the bottom, and the rest of
        // row 1 is back where it was.
        Assert.All(Enumerable.Range(0, Board.height), y => Assert.Equal(before[4, y], after[4, (y + 1) % Board.height]));
        Assert.All(Enumerable.Range(0, Board.width).Where(x => x != 4), x => Assert.Equal(before[x, 1], after[x, 1]));
    }

    [Fact]
    public void ALineDraggedStraightOffTheBoardKeepsToItsAxis()
    {
        var before = Board.Types();
        var (start, oneDown) = (Board.PointOf(1, 2), Board.PointOf(1, 1));
        // The height of one cell on the screen, taken from two neighbouring rows, serves as the
        // unit for the moves below.
        var up = new Vector2(0, start.Y - oneDown.Y);

        // The pointer goes straight up the screen, where the board's perspective still shifts the hit sideways, and then off the board.
        driver.PointerDown(start);
        driver.Run(0.05f);
        driver.MoveTo(start + up * 0.3f);
        driver.Run(0.05f);
        // Six cells up is well past the four rows, and the two pixels sideways must not turn the
        // drag into a row drag.
        driver.MoveTo(start + up * 6 + new Vector2(2, 0));
        driver.Run(0.05f);
        driver.PointerUp();
        driver.Run(0.5f);

        var after = Board.Types();
        var rows = Enumerable.Range(0, Board.height);
        // Only column 1 was dragged and may have changed; a slip to the other axis would show in
        // these columns.
        Assert.All(Enumerable.Range(0, Board.width).Where(x => x != 1), x =>
            Assert.Equal(rows.Select(y => before[x, y]), rows.Select(y => after[x, y])));
        AssertBoardIsWhole();
    }

    [Fact]
    public void AClearWithNoShapeWaitingEndsAtOnceUnlessASearchWillSetTheNextEvent()
    {
        // Nothing is waiting to be cleared, so the event has already handed over before any frame
        // has run.
        app.events.SetEvent(new ClearShapeEvent());
        Assert.True(app.events.Is<MovePuzzleEvent>());
        driver.RunUntil(app.events.Is<IdleEvent>);

        // The search for shapes is started first, and it will choose the next event, so the clear
        // must not move on by itself.
        app.events.SetEvent(new ClearPuzzleEvent());
        app.events.SetEvent(new ClearShapeEvent());
        Assert.True(app.events.Is<ClearShapeEvent>());
        driver.RunUntil(() => !app.events.Is<ClearShapeEvent>());
        // The search may lead to either event, so both are accepted.
        Assert.True(app.events.Is<CheckCombosEvent>() || app.events.Is<IdleEvent>());
    }

    [Fact]
    public void MoreStartPoopsThanTheBarriersHoldFillThemAndPlayGoesOn()
    {
        app.sheet.trinkets.AddRange([new PilesOfPoop(), new PilesOfPoop()]);
        // Guards the set-up: the test means nothing unless the two trinkets really bring more than
        // nine.
        Assert.True(app.trinkets.PoopAtRoomStart() > 9);

        app.events.SetEvent(new PoopAtStartEvent());
        driver.RunUntil(app.events.Is<IdleEvent>);
        driver.Run(1.5f);

        Assert.All(app.view.shitView.availableShit, barrier =>
            Assert.Equal((true, ShitController.MostHealth), (barrier.shielding, barrier.health)));
    }

    [Theory]
    [InlineData(Block.BlockType.Bone, 3, "")]
    [InlineData(Block.BlockType.Bone, 6, "Small 1, Small 1, Small 1")]
    [InlineData(Block.BlockType.Bone, 8, "Large 1")]
    [InlineData(Block.BlockType.Tooth, 5, "Small 3")]
    [InlineData(Block.BlockType.Tooth, 9, "Large 5")]
    [InlineData(Block.BlockType.Booger, 5, "Small 1, Small 1")]
    [InlineData(Block.BlockType.Booger, 7, "Large 4")]
    [InlineData(Block.BlockType.Poop, 7, "Large 3")]
    [InlineData(Block.BlockType.Curse, 9, "Small 6")]
    public void AShapeQueuesCombosByItsSize(Block.BlockType type, int tiles, string expected)
    {
        Board.AddCombo(type, tiles);

        // Each queued combo is written as its level and amount in queue order. Six bones make
        // three small attacks of 1, five teeth one small attack of 3, and three bones none.
        Assert.Equal(expected, string.Join(", ", app.model.combos.Select(combo => $"{combo.level} {combo.amount}")));
    }

    [Fact]
    public void TwoShapesShareAWildTileAndSurviveAShuffleBetweenThem()
    {
        Lay("BBBWTTTHP");
        app.events.SetEvent(new ClearPuzzleEvent());
        // The wild tile counts for both shapes, so each has 3 + 1 = 4, but it is counted once as a
        // wild tile. The mana is there as soon as the event is set, before any tile has gone.
        Assert.Equal((4, 4, 1), (app.model.mana[(int)ManaType.Bone], app.model.mana[(int)ManaType.Tooth], app.model.wildTiles));

        // Stops between the two shapes, with one cleared and the other still waiting, so that the
        // shuffle falls in the gap.
        driver.RunUntil(() => app.model.puzzleModel.shapesToClear.Count == 1);
        Board.Shuffle();
        driver.RunUntil(app.events.Is<SelectColumnEvent>);

        AssertBoardIsWhole();
        // The temporary node of that name must not be left in the world once the clearing is over.
        Assert.Null(World.FindNamed("shape parent"));
    }

    [Fact]
    public void AnEffectInMidClearSkipsTheEmptiedCellsAndTheWaitingShape()
    {
        Lay("BBBBHTTTT");
        app.events.SetEvent(new ClearPuzzleEvent());
        driver.RunUntil(app.events.Is<ClearShapeEvent>);
        // The tiles are kept now because the list of shapes shrinks as clearing goes on.
        var waiting = app.model.puzzleModel.shapesToClear[1].tiles;

        var settled = Board.SettledTiles();
        // Of the 36 cells, four are being cleared and four belong to the waiting shape, which
        // leaves 28.
        Assert.Equal(Board.width * Board.height - 8, settled.Count);
        Assert.DoesNotContain(settled, waiting.Contains);
        // The curse must choose among settled tiles; changing a waiting tile would alter a shape
        // that has already been counted.
        app.controller.AddCurse(3);
        Assert.DoesNotContain(waiting, tile => tile.block_type == Block.BlockType.Curse);

        driver.RunUntil(app.events.Is<SelectColumnEvent>);
        AssertBoardIsWhole();
    }

    [Theory]
    [InlineData("HHHHHGTYB", 1, 0)]
    [InlineData("CCCCCGTYB", -1, 0)]
    [InlineData("YYYYYYGTB", 0, 3)]
    public void HeartsCursesAndPeeActAsTheyClear(string row, float hearts, int moves)
    {
        // Starts at 2 so that both the gain and the loss of a heart can show.
        app.sheet.hitPoints = 2;
        Lay(row);

        app.events.SetEvent(new ClearPuzzleEvent());
        driver.RunUntil(app.events.Is<MovePuzzleEvent>);

        Assert.Equal((2 + hearts, 3 + moves), (app.sheet.hitPoints, app.model.actionPoints));
        // These types take effect as they clear and leave no attack behind in the queue.
        Assert.Empty(app.model.combos);
    }

    [Fact]
    public void TheSecondPressOnAColumnThrowsDownIt()
    {
        var column = app.model.enemies[0].position.x;
        var target = app.controller.ClosestEnemy(column)!;
        // Five teeth make a small attack of 3, which accounts for the 50 - 3 = 47 at the end.
        Play(Block.BlockType.Tooth, 5);

        // A different column is pressed first, so that the next press only changes the choice and
        // the one after it confirms.
        driver.PressColumn(app, (column + 1) % 3);
        driver.PressColumn(app, column);
        Assert.True(app.events.Is<SelectColumnEvent>());
        driver.PressColumn(app, column);
        driver.RunUntil(app.events.Is<IdleEvent>);

        Assert.Equal(47, target.health);
    }

    [Fact]
    public void TheBoneBarrageSpendsExactlyItsDamage()
    {
        var before = app.model.enemies.Sum(enemy => enemy.health);

        Play(Block.BlockType.Bone, 7);
        driver.RunUntil(app.events.Is<IdleEvent>);

        // The bones may land on different enemies, so only the total is compared. At 50 health
        // none dies of them, and no damage is lost on a dead enemy.
        Assert.Equal(before - 11, app.model.enemies.Sum(enemy => enemy.health));
    }

    [Fact]
    public void TheToothBiteKillsEachEnemyOnceThoughTheFirstDeathTakesTheOthersAlong()
    {
        // A copy, because the dead leave the model's own list and the count is still needed at the
        // end.
        var enemies = app.model.enemies.ToList();
        Assert.True(enemies.Count > 1);
        enemies.ForEach(enemy => enemy.health = 1);
        var avalanche = new Avalanche(app.model);
        app.sheet.trinkets.Add(avalanche);

        Play(Block.BlockType.Tooth, 7);
        driver.Run(3);

        // A second death of the same enemy would raise the count above the number of enemies.
        Assert.Equal(enemies.Count, avalanche.Kills);
        Assert.Empty(app.model.enemies);
    }

    [Fact]
    public void ABarrierIsCappedAndStaysAwayWhenBrokenInMidDrop()
    {
        var barrier = app.view.shitView.availableShit[0];
        barrier.dropDown(2);
        // 2 + 2 would be 4, but a barrier holds no more than 3.
        barrier.addHealth(2);
        Assert.Equal(3, barrier.health);

        // Broken while still falling: the damage of 5 leaves 0 and not -2, and the drop in
        // progress must not bring the barrier down after all.
        barrier.shieldDamage(5);
        driver.Run(1.5f);

        Assert.Equal((false, 0, 3f), (barrier.shielding, barrier.health, barrier.Node.Position.Y));
    }

    [Fact]
    public void AGrowingBarrierFlaresWhenItsDustSettlesAndThenGoesDark()
    {
        var barrier = app.view.shitView.availableShit[0];
        var glow = barrier.Node.Get<ObjectHighlighter>();
        barrier.dropDown(1);
        Assert.True(barrier.gainDust.IsPlaying);
        Assert.False(glow.highlighted);

        // The glow is lit after 0.8 seconds and must be out again 2 seconds after the drop began.
        driver.Run(0.8f);
        Assert.True(glow.highlighted);

        driver.Run(1.2f);
        Assert.False(glow.highlighted);
    }

    [Fact]
    public void AQueuedSpellThatCannotBeCastLetsPlayGoOn()
    {
        (app.model.spellModel.currentSpell, app.model.spellModel.spellQueued) = (new FailingSpell(), true);

        app.events.SetEvent(new CheckCombosEvent());

        // Checked without running a frame: the failed cast must hand over to idle during the same
        // call, or play would wait for a spell that never ends.
        Assert.True(app.events.Is<IdleEvent>());
    }

    /// <summary>
    /// Rows are given from top to bottom, so the last string is row 0, the only one that differs
    /// between tests.
    /// </summary>
    private void Lay(string bottomRow) => Board.Lay("GYBHPTHPG", "YGHGYBTGP", "HPBHGTBPT", bottomRow);

    /// <summary>
    /// Skips the clearing and queues the combo that a shape of this size would give, then allows a
    /// second for the attack to get under way.
    /// </summary>
    private void Play(Block.BlockType type, int tiles)
    {
        Board.AddCombo(type, tiles);
        app.events.SetEvent(new StartCombosEvent());
        driver.Run(1);
    }

    private void AssertBoardIsWhole()
    {
        // As many different tiles as cells means that no cell is empty and no tile sits in two of
        // them.
        Assert.Equal(Board.width * Board.height, Board.Tiles().Distinct().Count());
        Assert.All(Board.Tiles(), tile =>
        {
            // The tile's own position and the board's array are stored separately and must name
            // the same cell.
            Assert.Same(tile, Board.blocks[tile.position.x, tile.position.y]);
            Assert.True(tile.Node.Active);
            Assert.Equal(0, Vector3.Distance(Board.RestingPlace(tile.position.x, tile.position.y), tile.Node.LocalPosition), 0.001f);
        });
    }

    /// <summary>Each death brings down everyone still standing.</summary>
    private sealed class Avalanche(PelkoModel model) : TrinketElement
    {
        public int Kills { get; private set; }

        public override void OnKill()
        {
            Kills++;
            // Hurting the others can kill them and so call OnKill again from inside this loop; the
            // copied list keeps it valid while enemies leave the model's list.
            model.enemies.ToList().ForEach(enemy => enemy.Hurt(9, Enemy.AttackImmunity.SuperAttack));
        }
    }

    private sealed class PilesOfPoop : TrinketElement
    {
        public override bool PoopAtRoomStart() => true;

        public override int EffectMultiplier() => 4;
    }

    private sealed class FailingSpell : SpellElement
    {
        public override bool CastSpell() => false;
    }
}
