namespace Pelko.Playtest;

/// <summary>A pupil who takes the tutorial by pointer: he presses the arrow when it shows, and otherwise plays the board.</summary>
public sealed class TutorialPlayer(Driver driver)
{
    public const int EnemyColumn = 1;

    private const int MostSteps = 300;

    /// <summary>The most moves looked through, pee's included, which keeps a decision quick.</summary>
    private const int MostLookahead = 4;

    /// <summary>Long enough for the bubble to come back.</summary>
    private const float ReadingTime = 1.7f;

    public static PelkoApplication Floor => PelkoApplication.Current ?? throw new InvalidOperationException("No floor is being played.");
    public static TutorialEnemy Teacher => Floor.model.enemies.OfType<TutorialEnemy>().Single();
    public static TutorialLesson Lesson => Floor.controller.tutorialController.tutorialLesson;
    public static bool IsOver => PelkoApplication.Current is null;
    public static bool IsAiming => Floor.events.Is<SelectColumnEvent>() || Floor.events.Is<SelectSpellColumn>();

    /// <summary>Goes straight to the tutorial's first lesson.</summary>
    public void Launch()
    {
        Preferences.SetInt(CharacterSheet.TutorialPreference, 1);
        PelkoGame.Launch(new LaunchSettings(SceneNames.Game));
        driver.RunUntil(() => !IsOver);
        Await();
    }

    public void Finish()
    {
        Await();
        PlayUntil(() => IsOver);
    }

    public void PlayUntil(Func<bool> isDone)
    {
        for (var steps = 0; !isDone(); steps++)
        {
            Invariants.Require(steps < MostSteps, $"the tutorial goes round in circles in {Lesson.GetType().Name}");
            Act();
        }
    }

    /// <summary>Does the one right thing, and waits for the next question.</summary>
    public void Act()
    {
        if (IsAiming)
        {
            Aim(EnemyColumn);
        }
        else if (Teacher.arrow.Active)
        {
            Press(Teacher.arrow);
        }
        else if (Floor.controller.SpellsAvailable())
        {
            Cast();
        }
        else
        {
            Invariants.Check(Floor);
            Make(BestSlide(Floor.board.Types(), Floor.model.actionPoints));
        }
    }

    public void Make(Slide slide)
    {
        slide.Play(driver, Floor.board);
        Await();
    }

    /// <summary>The first press selects a column and the second confirms it.</summary>
    public void Aim(int column)
    {
        var asked = Floor.model.pelkoEvent;
        for (var press = 0; press < 2 && Floor.model.pelkoEvent == asked; press++)
        {
            driver.Click(Floor.view.clickableColumnViews[column]);
        }
        Await();
    }

    public void Cast()
    {
        if (Driver.FindPointOn(Floor.view.spells[0].Node) is null)
        {
            Press(Floor.view.pulloutCollider_Hiding);
        }
        Press(Floor.view.spells[0].Node);
    }

    public void Press(Node control)
    {
        driver.Click(control);
        Await();
    }

    /// <summary>Runs until the game has been waiting for the player for a while.</summary>
    public void Await()
    {
        PelkoEvent? asked;
        do
        {
            driver.RunUntil(() => IsOver || FloorPlayer.IsAsked(Floor) || Floor.events.Is<GameOverEvent>());
            asked = PelkoApplication.Current?.model.pelkoEvent;
        }
        while (asked is not null && driver.TryRunUntil(() => PelkoApplication.Current?.model.pelkoEvent != asked, ReadingTime));
    }

    /// <summary>
    /// Looks for the most matches that the turn's moves can make, where a matched pee gives one more. Otherwise it looks two moves
    /// ahead, since on these bare boards the first move seldom matches anything.
    /// </summary>
    public static Slide BestSlide(Block.BlockType[,] types, int moves = 2) => Slide.AllOn(types).MaxBy(first =>
    {
        var moved = first.AppliedTo(types);
        var best = Slide.AllOn(moved).Max(second => Promise(second.AppliedTo(moved)));
        var (settled, matched, given) = Settled(moved);
        var inTurn = matched + MostMatches(settled, Math.Min(moves, 2) - 1 + given, MostLookahead - 1);

        // Tiles that share a row can only close up once one has been lifted out of it.
        var lifts = !first.IsRow && !moved.Cast<Block.BlockType>().SequenceEqual(types.Cast<Block.BlockType>());
        return (inTurn, ShapeFinder.Find(moved).Count, best, Promise(moved), lifts);
    });

    private static int MostMatches(Block.BlockType[,] types, int moves, int depth) => moves <= 0 || depth <= 0 ? 0 : Slide.AllOn(types).Max(
        slide =>
        {
            var (settled, matched, given) = Settled(slide.AppliedTo(types));
            return matched + MostMatches(settled, moves - 1 + given, depth - 1);
        });

    /// <summary>
    /// The board once its matches have cleared and what stood on them has fallen, with blanks coming in at the top as they do in
    /// the lessons; how many matches cleared, and how many moves their pee gave.
    /// </summary>
    private static (Block.BlockType[,] Types, int Matched, int Given) Settled(Block.BlockType[,] types)
    {
        var (matched, given) = (0, 0);
        for (var shapes = ShapeFinder.Find(types); shapes.Count > 0; shapes = ShapeFinder.Find(types))
        {
            (matched, given) = (matched + shapes.Count, given + shapes.Count(shape => shape.Type == Block.BlockType.Pee));
            var cleared = shapes.SelectMany(shape => shape.Cells).ToHashSet();
            var fallen = (Block.BlockType[,])types.Clone();
            for (var x = 0; x < types.GetLength(0); x++)
            {
                var standing = Enumerable.Range(0, types.GetLength(1)).Where(y => !cleared.Contains(new Position(x, y))).ToList();
                for (var y = 0; y < types.GetLength(1); y++)
                {
                    fallen[x, y] = y < standing.Count ? types[x, standing[y]] : Block.BlockType.Tutorial;
                }
            }
            types = fallen;
        }
        return (types, matched, given);
    }

    /// <summary>The most tiles of one type in any stretch that is as long as a match.</summary>
    private static int Promise(Block.BlockType[,] types)
    {
        const int Run = ShapeFinder.ShortestRun;
        var (width, height, most) = (types.GetLength(0), types.GetLength(1), 0);
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++)
            {
                most = Math.Max(most, Math.Max(x + Run <= width ? Alike(x, y, 1, 0) : 0, y + Run <= height ? Alike(x, y, 0, 1) : 0));
            }
        }
        return most;

        int Alike(int x, int y, int dx, int dy) =>
            types[x, y] == Block.BlockType.Tutorial ? 0 : Enumerable.Range(0, Run).Count(i => types[x + i * dx, y + i * dy] == types[x, y]);
    }
}
