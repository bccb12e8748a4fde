/*
 * Brings the run from the launch to the game scene. A fresh player goes through the tutorial
 * first; for the others a career is stored at the splash screen, before the hero is chosen.
 */
namespace Pelko.Playtest;

public sealed partial class AutoRun
{
    private void Start()
    {
        var usher = new Usher(driver);
        if (settings.Unlocks == RunSettings.UnlockSet.Fresh)
        {
            usher.Launch();
            usher.SkipTo(SceneNames.Game);
            new TutorialPlayer(driver).Finish();
        }
        else
        {
            usher.Launch(Career());
        }
        usher.StartRun(settings.Hero);
    }

    /// <summary>The flags are set directly, since granting them would also report their achievements.</summary>
    private Progression Career() => new()
    {
        completedTutorial = true,
        unlocks = [.. Enumerable.Range(0, (int)Unlocks.Count).Select(unlock => IsHeld((Unlocks)unlock))],
    };

    /// <summary>
    /// Decides one entry of the career's list, whose index is the unlock's number.
    /// </summary>
    private bool IsHeld(Unlocks unlock) => settings.Unlocks switch
    {
        RunSettings.UnlockSet.None => false,
        RunSettings.UnlockSet.Normal => unlock != Unlocks.EverythingIsTerrible,
        _ => true,
    };
}
