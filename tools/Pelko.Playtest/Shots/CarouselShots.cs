/*
 * Launches the game with a made-up career, opens the carousel through the menu, and shoots each
 * hero in turn before choosing one. The usher drives the menu and the turning, while the closing
 * pictures follow a single click on the chooser.
 */
namespace Pelko.Playtest;

/// <summary>Every hero on the carousel of a late career, one of them still locked, and the way into the first chapter.</summary>
public sealed class CarouselShots : ShotScript
{
    protected override void Run()
    {
        var career = new Progression { completedTutorial = true, braveWins = 2, deadWins = 1 };
        Array.Fill(career.unlocks, true);
        // Must follow the fill, which would otherwise unlock this hero again.
        career.unlocks[(int)Unlocks.PelkoTheEmpty] = false;
        var usher = new Usher(Driver);
        usher.Launch(career);
        usher.OpenMenu();
        usher.Press("Play");
        ShootAfter(0.3f, "arriving");
        Driver.Run(1);
        foreach (var _ in HeroLooks.All)
        {
            // The name is read from the chooser, so a picture is labelled with the hero actually
            // in front.
            ShootAfter(0.2f, Usher.Chooser.selectCharacterView.CurrentPelko().ToString().ToLowerInvariant());
            usher.Turn(1);
        }

        Driver.Click(World.FindAll<RotateCharacters>()[0]);
        ShootAfter(0.22f, "turning");
        Driver.Run(1);
        Driver.Click(Usher.Chooser);
        // From the click on, the waits add up: about 0.45, 1.15, 1.7, 2.1 and 3.6 seconds.
        ShootAfter(0.45f, "chosen");
        ShootAfter(0.7f, "cheering");
        ShootAfter(0.55f, "hoisting");
        ShootAfter(0.4f, "landing");
        ShootAfter(1.5f, "walking");
    }
}
