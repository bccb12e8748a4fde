namespace Pelko.Game;

/// <summary>A booger stops a primed enemy.</summary>
public sealed class TutorialLesson4 : TutorialLesson
{
    private const int Points = 1;

    private int currentStep;
    private int enemyStep;

    public override string Hint => "Tiles that slide off one edge come back at the other";

    public override string GetDialog()
    {
        enemy.ShowBubble();
        Tutorial.SetActionPoints(Points);
        enemy.SetArrowActive(true);
        Tutorial.noAction = true;
        return "hey again!\nnow it's time for me to hit you!";
    }

    public override void Notify(string notification)
    {
        switch (notification)
        {
            case PelkoNotification.NextDialog:
                Tutorial.noAction = false;
                Instruct("I'M GUNNA HIT YOU!\nwhatever you do don't match 4 booger tiles and gum me up!");
                Threaten();
                break;
            case PelkoNotification.AttackBooger:
                currentStep++;
                break;
            // AttackBooger must come first: a hit with currentStep at 0 is ignored here.
            case PelkoNotification.EnemyHurt when currentStep == 1:
                Tutorial.SetActionPoints(0);
                Lay(TutorialBoards.FourPoops);
                enemy.UpdateDialog("you gummed up the works there didn't you!\n "
                    + "boogers only stop one action by an enemy, so be careful.. here i come again!");
                Tutorial.ChangeLesson(new TutorialLesson5());
                break;
            case PelkoNotification.EnemyAttack:
                enemyStep++;
                break;
            // Waiting for the camera lets the attack play out before the new deal. Clearing both
            // counters keeps later resets from dealing again until another attack raises enemyStep
            // to 1.
            case PelkoNotification.ResetCamera when enemyStep == 1:
                enemyStep = currentStep = 0;
                Threaten();
                break;
        }
    }

    private void Threaten()
    {
        Tutorial.SetActionPoints(Points);
        Lay(TutorialBoards.FourBoogers);
        enemy.Prime();
    }
}
