/*
 * Plays the tutorial from launch to floor one, and strays from it by wasting moves, missing,
 * cancelling, dying, skipping and pressing at random. A TutorialPlayer acts as the pupil on the
 * shared driver, and its static members give the current floor, lesson and teacher. PlayUntil
 * plays on properly until a condition holds; a test then makes its own slides or aims and checks
 * the lesson, board, moves and hearts. Most lesson tests wait for the teacher's arrow to go before
 * they slide, since the board can be locked while it shows.
 */
using static Pelko.Playtest.TutorialPlayer;

namespace Pelko.Game.Tests;

public sealed class TutorialTests : IDisposable
{
    /// <summary>
    /// No enemy stands in this column, so whatever is aimed here misses.
    /// </summary>
    private const int EmptyColumn = 0;

    /// <summary>Brings no tiles together on any lesson's board.</summary>
    private static readonly Slide Idle = new(IsRow: false, Line: 8, Cells: 2);

    private readonly Driver driver = new() { FrameSeconds = 1f / 30 };
    private readonly TutorialPlayer pupil;

    public TutorialTests() => pupil = new TutorialPlayer(driver);

    public void Dispose() => driver.Dispose();

    [Fact]
    public void AFirstLaunchLeadsThroughAllNineLessonsToFloorOne()
    {
        var (usher, taken) = (new Usher(driver), new List<string>());
        usher.Launch();
        usher.SkipTo(SceneNames.Game);
        pupil.Await();
        while (!IsOver)
        {
            // The lesson is held before playing on, so that PlayUntil can stop as soon as another
            // object takes its place. The end of the tutorial is tested too, because the last
            // lesson has no successor.
            var lesson = Lesson;
            taken.Add(lesson.GetType().Name);
            pupil.PlayUntil(() => IsOver || Lesson != lesson);
        }
        usher.StartRun(CharacterSheet.PelkoType.TheBrave);
        driver.RunUntil(() => Floor.events.IsHerosTurn);

        // Comparing the whole sequence catches a lesson that is skipped, repeated or out of order.
        Assert.Equal(Enumerable.Range(1, 9).Select(number => $"TutorialLesson{number}"), taken);
        Assert.True(ProgressionController.LoadProgression().completedTutorial);
        Assert.Equal((1, 0), (Floor.sheet.currentFloor, Floor.sheet.coins));
        // A second side panel here would be one left over from the tutorial's floor.
        Assert.Single(World.FindAll<GUISide>());
    }

    /// <summary>The lines are the game's own and read exactly so, down to the space that opens a line after some breaks.</summary>
    [Fact]
    public void EveryLineReadsAsWritten()
    {
        string[] teacher =
        [
            "hit me with some bones kid!\n i'll give you one move point, use it to line up 4 bones then throw that bone my way!",
            "thanks i needed that! but i need more! i'll give you 2 move points this time, but i want you to line up 5 teeth and throw "
                + "them straight into my kisser!",
            "i need more! i'll give you 2 move points this time, but i want you to line up 5 teeth and throw them straight into my kisser!",
            "out of movement points! you gotta watch out for that, try it again",
            "hey again!\nnow it's time for me to hit you!",
            "you gummed up the works there didn't you!\n boogers only stop one action by an enemy, so be careful.. here i come again!",
        ];
        var heard = new HashSet<string>();
        pupil.Launch();
        // Listen is called as PlayUntil's condition, so each check also records the line on show.
        // Play stops in the second lesson to waste its moves, which brings out the lines that a
        // faultless pupil would not hear.
        pupil.PlayUntil(() => Listen(() => Lesson is TutorialLesson2 && !Teacher.arrow.Active));
        // The number of moves is read once, before the loop, because the slides themselves change
        // it and a new round fills it again.
        for (var moves = Floor.model.actionPoints; moves > 0; moves--)
        {
            pupil.Make(Idle);
        }
        pupil.PlayUntil(() => Listen(() => Lesson is TutorialLesson9));
        // Except leaves the expected lines that were never heard; other lines heard on the way do
        // no harm.
        Assert.Empty(teacher.Except(heard));

        var trinkets = Floor.model.trinketModel.trinkets;
        (TrinketName Trinket, string Description, Vector2 Icon)[] cards =
        [
            (TrinketName.OneUp, "1up!", IconCell.At(0, 0)),
            (TrinketName.PainfulBag, "Painful Bag", IconCell.At(4, 5)),
            (TrinketName.BagOfLeeches, "Bag of Leeches", IconCell.At(4, 5)),
        ];
        Assert.Equal(cards, cards.Select(card => (card.Trinket, trinkets[card.Trinket].name, trinkets[card.Trinket].IconPosition)));

        var bean = Floor.model.spellModel.Make(SpellName.PintoBean);
        // With its cost set to none, the spell can be cast at once, whatever mana the lessons have
        // left.
        Floor.controller.AddSpell(Floor.controller.SetSpellCost(bean, Mana.None()));
        // The spell's place in the sheet's list is also the index of its slot in the view.
        pupil.Press(Floor.view.spells[Floor.sheet.spells.IndexOf(bean)].Node);
        Assert.Equal("Get Back!\n I Smell!", Floor.view.guiSide.notifications[GUINotificationView.NotifyType.Enemies].text.Text);

        bool Listen(Func<bool> isDone)
        {
            heard.Add(Teacher.dialogText.Text);
            // Each line is also checked for fit on its plate, which is the parent of the text's
            // node; a failure shows the line in question.
            Assert.True(Lettering.IsWhole(Teacher.dialogText.Node.Parent!.Get<FittedPlate>()), Teacher.dialogText.Text);
            return isDone();
        }
    }

    [Fact]
    public void WhileTheTeacherTalksOverALockedBoardTheHintPointsAtTheArrow()
    {
        pupil.Launch();
        pupil.PlayUntil(() => Lesson is TutorialLesson4);
        pupil.Await();
        // The hint is fetched once and read again after the press, so the same view must change
        // its caption from the arrow to the lesson.
        var hint = World.Find<TutorialHintView>()!;
        Assert.Equal((true, true), (Floor.controller.tutorialController.noAction, Teacher.arrow.Active));
        Assert.Equal((TutorialHintView.ArrowHint, true), (hint.caption.Text, hint.plate.Active));

        pupil.Press(Teacher.arrow);
        Assert.Equal((Lesson.Hint, false), (hint.caption.Text, Floor.controller.tutorialController.noAction));
    }

    [Fact]
    public void SkippingCountsAsDoneHoweverOftenItIsPressed()
    {
        var usher = new Usher(driver);
        usher.Launch();
        usher.SkipTo(SceneNames.Game);
        pupil.Await();
        // The point is worked out once, so the second click lands on the same spot even if the
        // first has already changed what is there.
        var exit = Driver.PointOn(Floor.view.spells.Single(slot => slot.exit).Node);
        driver.Click(exit);
        driver.Click(exit);

        usher.OpenMenu();
        Assert.True(ProgressionController.LoadProgression().completedTutorial);
    }

    [Fact]
    public void WastedMovesAndMissesLeaveEveryLessonWinnable()
    {
        pupil.Launch();
        // The ninth lesson is left out of the list; Finish plays it at the end.
        Type[] lessons =
        [
            typeof(TutorialLesson1), typeof(TutorialLesson2), typeof(TutorialLesson3), typeof(TutorialLesson4), typeof(TutorialLesson5),
            typeof(TutorialLesson6), typeof(TutorialLesson7), typeof(TutorialLesson8),
        ];
        foreach (var lesson in lessons)
        {
            // The wait ends only when the lesson is open for a slide: no throw is pending and the
            // teacher's arrow is gone.
            pupil.PlayUntil(() => Lesson.GetType() == lesson && !IsAiming && !Teacher.arrow.Active);
            for (var moves = Floor.model.actionPoints; moves > 0; moves--)
            {
                pupil.Make(Idle);
            }
            // Running out of moves must neither win the lesson nor send the pupil to another.
            Assert.IsType(lesson, Lesson);
            AssertTeacherIsHeard();

            // Hearts are not thrown.
            if (Lesson is not TutorialLesson7)
            {
                // The pupil plays properly up to the next throw, which is then wasted, so both
                // kinds of failure are tried in the same lesson.
                pupil.PlayUntil(() => IsAiming);
                MissEverything();
                AssertTeacherIsHeard();
            }
        }
        pupil.Finish();
    }

    /// <summary>
    /// A miss makes the lesson go back to its board and its single move, with no turn for the enemy. Once the throw is over, the new
    /// round runs as it does when the moves run out, each step for its whole time.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFirstLessonDealsItsBoardAgainInAWholeNewRound(bool misses)
    {
        pupil.Launch();
        var hearts = Floor.sheet.hitPoints;
        // The log keeps only lines that are names of events, and is opened before the failure so
        // that the new round is caught from its start.
        using var events = new LogLines(EventNames.Contains);
        if (misses)
        {
            pupil.PlayUntil(() => IsAiming);
            MissEverything();
        }
        else
        {
            pupil.Make(Idle);
        }

        // What the throw or the slide set off comes before the new round and is dropped, so both
        // rows are compared from the same event.
        var round = events.Timed.SkipWhile(line => line.Text != nameof(NewRoundEvent)).ToList();
        Assert.Equal(
            [nameof(NewRoundEvent), nameof(NewRoundDelay), nameof(ClearPuzzleEvent), nameof(CheckCombosEvent), nameof(IdleEvent)],
            round.Select(line => line.Text));
        // The camera's glide back, the board's slide in, and the search's pause before the combos.
        double[] waits = [1, 0.5, 0.35, 0];
        // Five events give four gaps, each paired with its wait. An event can only come on a
        // frame, so a gap may run one frame over: at 30 frames a second, the wait of 0.5 may
        // measure from 0.499 to about 0.534.
        Assert.All(round.Zip(round.Skip(1), (from, to) => to.At - from.At).Zip(waits),
            wait => Assert.InRange(wait.First, wait.Second - 0.001, wait.Second + driver.FrameSeconds + 0.001));
        Assert.IsType<TutorialLesson1>(Lesson);
        Assert.True(Floor.events.Is<IdleEvent>());
        Assert.Equal(TutorialBoards.FourBones, Floor.board.Types());
        // Unchanged hearts show that no enemy had a turn, and the single move shows that the
        // lesson was dealt afresh.
        Assert.Equal((1, hearts), (Floor.model.actionPoints, Floor.sheet.hitPoints));
        AssertTeacherIsHeard();
        pupil.PlayUntil(() => Lesson is TutorialLesson2);
    }

    /// <summary>
    /// Only a single miss sends the pupil back to the poop lesson; after two in one volley the lesson goes on with the moves that
    /// the misses gave, and can still be won.
    /// </summary>
    [Fact]
    public void TwoMissesInOneVolleyKeepTheLessonGoing()
    {
        pupil.Launch();
        pupil.PlayUntil(() => Lesson is TutorialLesson6 && !Teacher.arrow.Active);
        // The last string is row 0. Sliding it by 4 takes its B from column 0 to 4, and its T from
        // column 8 round the edge of the nine columns to 3. Each then completes a column of four,
        // so one slide yields two throws.
        Floor.board.Lay("...TB....", "...TB....", "...TB....", "B.......T");
        pupil.Make(new Slide(IsRow: true, Line: 0, Cells: 4));
        MissEverything();

        Assert.IsType<TutorialLesson6>(Lesson);
        // The usual task and the full number of moves show that the lesson went on, with no
        // scolding and no way back.
        Assert.Equal((TutorialLesson6.Task, TutorialLesson6.Points), (Teacher.dialogText.Text, Floor.model.actionPoints));
        pupil.PlayUntil(() => Lesson is TutorialLesson7);
    }

    /// <summary>
    /// One deal of the finishing board allows one hit only, even with the move that its pee gives; when the moves run out it is dealt
    /// again, and the first hit still counts.
    /// </summary>
    [Fact]
    public void TheFinishingBoardIsWonOverTwoDeals()
    {
        pupil.Launch();
        pupil.PlayUntil(() => Lesson is TutorialLesson6 && !Teacher.arrow.Active);
        var hearts = Floor.sheet.hitPoints;
        // These three slides are fixed for the finishing board. They can be made again in the
        // second round only because the same board is dealt, which is checked after the first.
        Slide[] slides = [new(IsRow: false, Line: 6, Cells: 2), new(IsRow: false, Line: 0, Cells: 3), new(IsRow: true, Line: 3, Cells: 4)];
        foreach (var deal in new[] { 1, 2 })
        {
            foreach (var slide in slides)
            {
                pupil.Make(slide);
                // A slide may lead to no throw, or to more than one, so aiming goes on for as long
                // as it is asked for.
                while (IsAiming)
                {
                    pupil.Aim(EnemyColumn);
                }
            }
            // The hit counts, so the new deal is no failure: the teacher only asks for the rest, and the board stays open.
            if (deal == 1)
            {
                Assert.IsType<TutorialLesson6>(Lesson);
                Assert.Equal(TutorialBoards.Finisher, Floor.board.Types());
                Assert.Equal((TutorialLesson6.Task, false, false),
                    (Teacher.dialogText.Text, Teacher.arrow.Active, Floor.controller.tutorialController.noAction));
                Assert.True(Lettering.IsWhole(Teacher.dialogText.Node.Parent!.Get<FittedPlate>()));
                pupil.Await();
                AssertTeacherIsHeard();
            }
        }

        Assert.IsType<TutorialLesson7>(Lesson);
        // Two deals must cost the pupil nothing, so the hearts are those he had when the lesson
        // opened.
        Assert.Equal(hearts, Floor.sheet.hitPoints);
    }

    [Fact]
    public void ThePupilWinsTheFinishingBoardToo()
    {
        pupil.Launch();
        pupil.PlayUntil(() => Lesson is TutorialLesson6 && !Teacher.arrow.Active);
        var hearts = Floor.sheet.hitPoints;

        // Here the player picks its own slides, where the test over two deals follows a fixed
        // list.
        pupil.PlayUntil(() => Lesson is not TutorialLesson6);
        Assert.IsType<TutorialLesson7>(Lesson);
        Assert.Equal(hearts, Floor.sheet.hitPoints);
    }

    [Fact]
    public void MovesWastedOnTheFinishingBoardAreDealtAgain()
    {
        pupil.Launch();
        pupil.PlayUntil(() => Lesson is TutorialLesson6 && !Teacher.arrow.Active);
        var hearts = Floor.sheet.hitPoints;
        // Neither B stands in column 8, the one that Idle slides, so the moves go by without a
        // match. The board also differs from the finisher, so finding the finisher afterwards
        // proves a new deal.
        Floor.board.Lay(".........", ".........", "....B....", "B........");
        for (var moves = Floor.model.actionPoints; moves > 0; moves--)
        {
            pupil.Make(Idle);
        }

        // No hit was scored, so this counts as a failure: the teacher speaks, his arrow shows and
        // the board is locked until the pupil answers. After a first hit the board would stay
        // open.
        Assert.Equal(
            ("out of movement points! you gotta watch out for that, try it again", true), (Teacher.dialogText.Text, Teacher.arrow.Active));
        Assert.True(Lettering.IsWhole(Teacher.dialogText.Node.Parent!.Get<FittedPlate>()));
        Assert.Equal(TutorialBoards.Finisher, Floor.board.Types());
        Assert.True(Floor.controller.tutorialController.noAction);
        pupil.Act();
        Assert.Equal((TutorialLesson6.Task, false), (Teacher.dialogText.Text, Floor.controller.tutorialController.noAction));
        // The failure costs no hearts, and both moves are back.
        Assert.Equal((hearts, 2), (Floor.sheet.hitPoints, Floor.model.actionPoints));
        pupil.PlayUntil(() => Lesson is TutorialLesson7);
    }

    [Fact]
    public void TheSpellMayBeMissedAndCancelled()
    {
        pupil.Launch();
        // Waiting for the choice of a column stops the pupil between casting the spell and aiming
        // it.
        pupil.PlayUntil(() => Floor.events.Is<SelectSpellColumn>());
        MissEverything();
        Assert.Equal("ok, do over...", Teacher.dialogText.Text);

        // A cancelled cast counts as one begun, yet neither the miss nor the hit that follows it may be lost on the lesson.
        foreach (var (column, reply) in new[] { (EmptyColumn, "ok, do over..."), (EnemyColumn, "i think you are ready") })
        {
            pupil.PlayUntil(() => Floor.events.Is<SelectSpellColumn>());
            // The cast is dropped while its column is being asked for, then begun anew, so each
            // reply belongs to the second cast.
            pupil.Press(Floor.view.guiSide.cancelView.Node);
            pupil.Cast();
            pupil.Aim(column);
            Assert.StartsWith(reply, Teacher.dialogText.Text);
        }
        Assert.IsType<TutorialLesson9>(Lesson);
    }

    [Fact]
    public void DyingStartsTheTutorialAgain()
    {
        pupil.Launch();
        pupil.PlayUntil(() => Lesson is TutorialLesson4 && !Teacher.arrow.Active);
        // With half a heart left, the enemy's next blow after the wasted move is enough to end the
        // game.
        Floor.sheet.hitPoints = 0.5f;
        pupil.Make(Idle);
        driver.Run(5);

        // The lost floor is kept so that the wait after Retry can tell the new floor from it.
        var lost = Floor;
        var buttons = World.FindAll<GameOverButtonView>();
        driver.Click(buttons.Single(button => button.type == GameOverButtonView.GameOverButtonType.Retry));
        driver.RunUntil(() => !IsOver && Floor != lost);
        pupil.Await();
        Assert.Equal(0, Floor.sheet.currentFloor);
        Assert.Equal(TutorialBoards.FourBones, Floor.board.Types());
        // Playing on to the end shows that the second tutorial is whole, and not just its first
        // board.
        pupil.Finish();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void WildPressesDragsAndPausesBreakNothing(int seed)
    {
        // A seeded source repeats the same presses, so a row that fails can be run again.
        var dice = new RandomSource(seed);
        pupil.Launch();
        // The condition does the meddling as a side effect, at about three checks in ten. Nothing
        // is asserted at the end: the test passes if the tutorial can still be finished.
        pupil.PlayUntil(() =>
        {
            if (!IsOver && Lesson is not TutorialLesson9 && dice.Value < 0.3f)
            {
                // Hearts are filled before each bout, so that blows brought on by wild play do not
                // add up to a death.
                Floor.sheet.hitPoints = Floor.sheet.getHitPoints();
                Meddle(dice);
            }
            return IsOver;
        });
    }

    /// <summary>
    /// IsAssignableTo also holds for the type itself, so the base event's name is in the set with
    /// those of its subclasses.
    /// </summary>
    private static readonly HashSet<string> EventNames =
        [.. typeof(PelkoEvent).Assembly.GetTypes().Where(type => type.IsAssignableTo(typeof(PelkoEvent))).Select(type => type.Name)];

    /// <summary>
    /// Being heard takes three things: the bubble is on, it has grown to its full size, and the
    /// camera is back within 0.01 of its place at the puzzle.
    /// </summary>
    private static void AssertTeacherIsHeard()
    {
        Assert.True(Teacher.dialogBubble.Active);
        Assert.Equal(Vector3.One, Teacher.dialogBubble.LocalScale);
        Assert.InRange(Vector3.Distance(Floor.view.mainCameraView.Position, Floor.model.cameraPuzzlePosition.position), 0, 0.01f);
    }

    /// <summary>
    /// One slide can give several throws, so this aims at the empty column until no aim is asked
    /// for. A spell waiting for its column is missed the same way.
    /// </summary>
    private void MissEverything()
    {
        while (IsAiming)
        {
            pupil.Aim(EmptyColumn);
        }
    }

    /// <summary>Keeps clear of the side panel, where the tutorial can be skipped.</summary>
    private void Meddle(RandomSource dice)
    {
        if (!IsAiming)
        {
            // A good slide comes first when no aim is pending, so that the wild input can fall
            // into what it sets off.
            BestSlide(Floor.board.Types()).Play(driver, Floor.board);
        }
        // The lesson is checked again before every drag, because a stray press can itself carry
        // the tutorial into its ninth lesson.
        for (var presses = 0; presses < 40 && Lesson is not TutorialLesson9; presses++)
        {
            // About one drag in ten lasts 0.2 seconds; the others have no duration.
            driver.Drag(AnyPoint(), AnyPoint(), seconds: dice.Value < 0.1f ? 0.2f : 0);
        }
        driver.Press(Key.Escape);
        // Escape does not pause in every state, so Continue is sought only if the game did pause.
        // It must be resumed before the pupil can wait for the next thing asked of him.
        if (Floor.model.paused)
        {
            driver.Run(0.5f);
            driver.Click(Floor.view.menuView.Subtree().Single(node => node.Name == "Continue"));
        }
        pupil.Await();

        // The two rolls are separate, and x stays within the left three quarters: on a screen 1000
        // pixels wide, below 750.
        Vector2 AnyPoint() => new Vector2(0.75f * dice.Value, dice.Value) * Screen.Size;
    }
}
