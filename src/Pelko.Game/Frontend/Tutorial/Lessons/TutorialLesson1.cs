namespace Pelko.Game;

/// <summary>Slide a row, match four bones, throw one.</summary>
public sealed class TutorialLesson1 : TutorialLesson
{
    private const int Points = 1;

    private int currentStep;

    public override string Hint => "Drag a tile sideways to slide its whole row";

    public override string GetDialog()
    {
        Tutorial.SetActionPoints(Points);
        enemy.SetArrowActive(false);
        return "hit me with some bones kid!\n i'll give you one move point, use it to line up 4 bones then throw that bone my way!";
    }

    public override void Notify(string notification)
    {
        switch (notification)
        {
            case PelkoNotification.NoActionPoints:
                StartOver(Points);
                currentStep = 0;
                break;

            // The throw that missed is still under way, and its end ends whichever event is current: the lesson starts over after it,
            // or that end would cut the new round short.
            case PelkoNotification.MissAttack:
                app.events.SetEvent(new PutOffEvent(() => StartOver(Points)));
                currentStep = 0;
                break;
            case PelkoNotification.NextDialog:
                enemy.UpdateDialog(BustMeOpen);
                break;
            case PelkoNotification.AttackBone:
                currentStep++;
                break;
            case PelkoNotification.EnemyHurt when currentStep == 1:
                enemy.UpdateDialog($"thanks i needed that! but {TutorialLesson2.Task}");
                Lay(TutorialBoards.FiveTeeth);
                Tutorial.ChangeLesson(new TutorialLesson2());
                break;
        }
    }
}
