namespace Pelko.Game;

/// <summary>Parting tips, one for each tap.</summary>
public sealed class TutorialLesson9 : TutorialLesson
{
    private readonly List<string> dialog =
    [
        "you can visit the casino after each boss so save those coins!",
        "bosses usually have more than one action a turn so be careful!",
    ];

    private int currentStep;

    public override void Notify(string notification)
    {
        if (notification != PelkoNotification.NextDialog)
        {
            return;
        }
        if (currentStep < dialog.Count)
        {
            enemy.UpdateDialog(dialog[currentStep++]);
        }
        else
        {
            Tutorial.EndTutorial();
        }
    }
}
