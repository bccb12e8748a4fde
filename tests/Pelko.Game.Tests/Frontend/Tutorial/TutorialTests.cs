using static Pelko.Playtest.TutorialPlayer;

namespace Pelko.Game.Tests;

public sealed class TutorialTests : IDisposable
{
    private const int EmptyColumn = 0;

    /// <summary>Brings no tiles together on any lesson's board.</summary>
    private static readonly Slide Idle = new(IsRow: false, Line: 8, Cells: 2);

    private readonly Driver driver = new() { FrameSeconds = 1f / 30 };
    private readonly TutorialPlayer pupil;

    public TutorialTests() => pupil = new TutorialPlayer(driver);

    public void Dispose() => driver.Dispose();

    [Fact]
    public void WastedMovesAndMissesLeaveEveryLessonWinnable()
    {
        pupil.Launch();
        Type[] lessons =
        [
            typeof(TutorialLesson1), typeof(TutorialLesson2), typeof(TutorialLesson3), typeof(TutorialLesson4), typeof(TutorialLesson5),
            typeof(TutorialLesson6), typeof(TutorialLesson7), typeof(TutorialLesson8),
        ];
        foreach (var lesson in lessons)
        {
            pupil.PlayUntil(() => Lesson.GetType() == lesson && !IsAiming && !Teacher.arrow.Active);
            for (var moves = Floor.model.actionPoints; moves > 0; moves--)
            {
                pupil.Make(Idle);
            }
            Assert.IsType(lesson, Lesson);
            AssertTeacherIsHeard();

            // Hearts are not thrown.
            if (Lesson is not TutorialLesson7)
            {
                pupil.PlayUntil(() => IsAiming);
                MissEverything();
                AssertTeacherIsHeard();
            }
        }
        pupil.Finish();
    }

    [Fact]
    public void TwoMissesInOneVolleyLeadBackToAFreshBoard()
    {
        pupil.Launch();
        pupil.PlayUntil(() => Lesson is TutorialLesson6);
        Floor.board.Lay("...TB....", "...TB....", "...TB....", "B.......T");
        pupil.Make(new Slide(IsRow: true, Line: 0, Cells: 4));
        MissEverything();

        Assert.StartsWith("you missed me!", Teacher.dialogText.Text);
        pupil.Act();
        Assert.Equal(TutorialBoards.Finisher, Floor.board.Types());
    }

    [Fact]
    public void TheSpellMayBeMissedAndCancelled()
    {
        pupil.Launch();
        pupil.PlayUntil(() => Floor.events.Is<SelectSpellColumn>());
        MissEverything();
        Assert.Equal("ok, do over...", Teacher.dialogText.Text);

        pupil.PlayUntil(() => Floor.events.Is<SelectSpellColumn>());
        pupil.Press(Floor.view.guiSide.cancelView.Node);
        pupil.Cast();
        pupil.Aim(EnemyColumn);
        Assert.IsType<TutorialLesson9>(Lesson);
    }

    [Fact]
    public void DyingStartsTheTutorialAgain()
    {
        pupil.Launch();
        pupil.PlayUntil(() => Lesson is TutorialLesson4 && !Teacher.arrow.Active);
        Floor.sheet.hitPoints = 0.5f;
        pupil.Make(Idle);
        driver.Run(5);

        var lost = Floor;
        driver.Click(World.FindAll<GameOverButtonView>().Single(button => button.path == PelkoNotification.GameOverRetry));
        driver.RunUntil(() => !IsOver && Floor != lost);
        pupil.Await();
        Assert.Equal(0, Floor.sheet.currentFloor);
        Assert.Equal(TutorialBoards.FourBones, Floor.board.Types());
        pupil.Finish();
    }

    [Fact]
    public void PressingTheBubbleAtAnyMomentBreaksNothing()
    {
        pupil.Launch();
        var bubble = new Vector2(0.38f, 0.9f) * Screen.Size;
        for (var presses = 0; !IsOver; presses++)
        {
            Assert.True(presses < 20_000, Lesson.GetType().Name);
            driver.Click(bubble);
            if (presses % 60 == 59 && !IsOver)
            {
                pupil.Await();
                ActInHaste();
            }
        }

        void ActInHaste()
        {
            if (IsAiming)
            {
                driver.PressColumn(Floor, EnemyColumn);
                driver.PressColumn(Floor, EnemyColumn);
            }
            else if (Floor.controller.SpellsAvailable())
            {
                pupil.Cast();
            }
            else
            {
                BestSlide(Floor.board.Types()).Play(driver, Floor.board);
            }
        }
    }

    private static void AssertTeacherIsHeard()
    {
        Assert.True(Teacher.dialogBubble.Active);
        Assert.Equal(Vector3.One, Teacher.dialogBubble.LocalScale);
        Assert.InRange(Vector3.Distance(Floor.view.mainCameraView.Position, Floor.model.cameraPuzzlePosition.position), 0, 0.01f);
    }

    private void MissEverything()
    {
        while (IsAiming)
        {
            pupil.Aim(EmptyColumn);
        }
    }
}
