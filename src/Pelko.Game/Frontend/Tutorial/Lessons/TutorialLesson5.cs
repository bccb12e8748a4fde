namespace Pelko.Game;

/// <summary>A poop in the enemy's column blocks its attack.</summary>
public sealed class TutorialLesson5 : TutorialLesson
{
    /// <summary>Lets the attack finish before the enemy threatens again.</summary>
    private const float PrimeDelay = 2;

    public override string Hint => "Match 4 poops and put them in his column";

    public override void Notify(string notification)
    {
        switch (notification)
        {
            case PelkoNotification.EnemyAttackBlocked:
                Tutorial.noAction = true;
                Tell("OOF! i just punched a darn poop! how'd you know to do that!?\n"
                    + "oh yeah poops can shield you from one single enemy attack, but you know that already");
                break;
            case PelkoNotification.EnemyAttack:
                enemy.UpdateDialog("gotcha! try to block my attack with a doodie next time!");
                Tutorial.SetPuzzle();
                Tweens.Sequence(enemy.Node).Wait(PrimeDelay).Then(() => enemy.Prime());
                break;
            // Lesson 6 also relies on this case: after a miss it locks the board and switches to a
            // new TutorialLesson5, so the next tap deals Finisher afresh.
            case PelkoNotification.NextDialog:
                Tutorial.noAction = false;
                Instruct(TutorialLesson6.Task);
                Tutorial.SetActionPoints(TutorialLesson6.Points);
                Lay(TutorialBoards.Finisher);
                Tutorial.ChangeLesson(new TutorialLesson6());
                break;
        }
    }
}
