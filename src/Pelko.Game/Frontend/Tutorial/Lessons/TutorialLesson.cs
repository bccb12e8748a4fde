namespace Pelko.Game;

/// <summary>One stretch of the tutorial's script. It reacts to notifications, and ends by making the next lesson current.</summary>
public class TutorialLesson
{
    protected const string BustMeOpen = "now just bust me open and i'll give you a prize!";
    protected const string OutOfMoves = "out of movement points! you gotta watch out for that, try it again";

    private PelkoApplication? pelkoApplication;

    public PelkoApplication app => PelkoApplication.Resolve(ref pelkoApplication);

    protected TutorialController Tutorial => app.controller.tutorialController;

    protected TutorialEnemy enemy => app.model.enemies.OfType<TutorialEnemy>().Last();

    /// <summary>What the enemy leaves unsaid about the controls, shown over the board while it can be played.</summary>
    public virtual string Hint => "";

    public virtual void Notify(string notification) { }

    /// <summary>The opening line of a room's enemy. A lesson that opens a room also sets itself up here.</summary>
    public virtual string GetDialog() => "";

    /// <summary>Says something that the player answers on the board.</summary>
    protected void Instruct(string text)
    {
        enemy.UpdateDialog(text);
        enemy.SetArrowActive(false);
    }

    /// <summary>Says something that the player answers with the arrow.</summary>
    protected void Tell(string text)
    {
        enemy.UpdateDialog(text);
        enemy.SetArrowActive(true);
    }

    protected void Lay(Block.BlockType[,] board)
    {
        Tutorial.SetPuzzleArrangement(board);
        Tutorial.SetPuzzle();
    }

    /// <summary>The same board again, with no turn for the enemy.</summary>
    protected void StartOver(int points)
    {
        Tutorial.SetPuzzle();
        app.events.SetEvent(new NewRoundEvent());
        Tutorial.SetActionPoints(points);
    }

    /// <summary>The same board again, after a word on what went wrong.</summary>
    protected void Scold(string notification, int points)
    {
        Tell(OutOfMoves);
        Tutorial.SetPuzzle();
        Tutorial.SetActionPoints(points);

        // After a throw with the last point the camera is still on the battlefield, waiting for an enemies' turn.
        if (notification == PelkoNotification.NoActionPoints)
        {
            app.events.SetEvent(new ResetCameraEvent());
        }
    }

    /// <summary>Kills the enemy, which ends the room, and says what the next one deals.</summary>
    protected void WinRoom(Block.BlockType[,] nextBoard)
    {
        enemy.SetArrowActive(false);
        enemy.DeathGibs();
        enemy.timeToDie();
        Tutorial.SetPuzzleArrangement(nextBoard);
    }
}
