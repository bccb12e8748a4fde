namespace Pelko.Game;

/// <summary>Two matches from one board, which win the first room.</summary>
public sealed class TutorialLesson3 : TutorialLesson
{
    private const int Points = 2;
    private const int HitsToWin = 2;

    private int hitcounter;

    public override string Hint => "Hit him twice: once with bones and once with teeth";

    public override void Notify(string notification)
    {
        switch (notification)
        {
            case PelkoNotification.NextDialog:
                Instruct(BustMeOpen);
                break;
            // The guard does the counting: the first hit makes 1 and matches no case, the second
            // makes 2 and wins.
            case PelkoNotification.EnemyHurt when ++hitcounter == HitsToWin:
                WinRoom(TutorialBoards.Blank);
                Tutorial.SetActionPoints(1);
                Tutorial.ChangeLesson(new TutorialLesson4());
                break;
            case PelkoNotification.NoActionPoints or PelkoNotification.MissAttack:
                hitcounter = 0;
                Scold(notification, Points);
                break;
        }
    }
}
