namespace Pelko.Game;

/// <summary>Two hits win the second room, over as many deals of the board as it takes.</summary>
public sealed class TutorialLesson6 : TutorialLesson
{
    public const int Points = 2;
    public const string Task = "now just finish me off and i'll give you a little treat";

    private const int HitsToWin = 2;

    private int currentStep;
    private int enemyStep;

    public override string Hint => "Hit him twice. Matching pee gives an extra move";

    public override void Notify(string notification)
    {
        switch (notification)
        {
            case PelkoNotification.EnemyHurt when ++currentStep == HitsToWin:
                WinRoom(TutorialBoards.FourHearts);
                Tutorial.ChangeLesson(new TutorialLesson7());
                break;
            case PelkoNotification.MissAttack:
                enemyStep++;
                Tutorial.SetActionPoints(Points);
                break;

            // The last lesson's arrow is what lays this one's board.
            case PelkoNotification.ResetCamera when enemyStep == 1:
                Tell("you missed me! try throwing your attack right at me next time!");
                Tutorial.noAction = true;
                Tutorial.ChangeLesson(new TutorialLesson5());
                break;

            // One deal allows a single hit, and wasted moves can leave no line within reach, since the refill brings only blanks:
            // the board is dealt again, and the hits already made still count. The moves given spare the hero an enemies' turn.
            // After a hit that counts, the deal is no failure: the enemy only asks again for the rest, and the board stays open.
            // Otherwise he scolds, and the arrow unlocks the board.
            case PelkoNotification.NoActionPoints when currentStep > 0:
                Instruct(Task);
                DealAgain();
                break;
            case PelkoNotification.NoActionPoints:
                Tell(OutOfMoves);
                Tutorial.noAction = true;
                DealAgain();
                break;
            case PelkoNotification.NextDialog:
                Tutorial.noAction = false;
                Instruct(Task);
                break;
        }
    }

    private void DealAgain()
    {
        Tutorial.SetPuzzle();
        Tutorial.SetActionPoints(Points);
        app.events.SetEvent(new ResetCameraEvent());
    }
}
