/*
 * Walks one launched game from splash to title to menu, photographing as it goes. Visit presses a
 * button and shoots 0.3 seconds later, so each press relies on the page that the steps before it
 * left open.
 */
namespace Pelko.Playtest;

/// <summary>The splash screen, the title and every page of its menu.</summary>
public sealed class TitleShots : ShotScript
{
    protected override void Run()
    {
        var usher = new Usher(Driver);
        usher.Launch(debug: true);
        var career = new Progression { completedTutorial = true };
        career.Unlock(Unlocks.PelkoTheNimble);
        career.Unlock(Unlocks.ForlornHollow);
        ProgressionController.SaveProgression(career);
        // The waits add up: the splash is taken 1, 5.5 and 9 seconds after the save.
        ShootAfter(1, "splash-first");
        ShootAfter(4.5f, "splash-pan");
        ShootAfter(3.5f, "splash-second");

        usher.SkipTo(SceneNames.Title);
        ShootAfter(4, "box");
        usher.OpenMenu();
        ShootAfter(3, "menu");
        Visit("Options", "options");
        Visit("Delete Progress...", "delete");
        usher.Press("Keep It");
        usher.Press("Cancel");
        Visit("Achievements", "achievements");
        usher.Press("Close");
        Driver.Press(Key.BackQuote);
        ShootAfter(0.2f, "developer");
        Visit("Cut-scenes", "gallery");

        void Visit(string button, string name)
        {
            usher.Press(button);
            ShootAfter(0.3f, name);
        }
    }
}
