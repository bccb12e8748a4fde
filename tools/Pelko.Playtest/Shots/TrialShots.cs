/*
 * Builds the trial stage with leaning scraps and without, photographing each after 0.4 seconds.
 */
namespace Pelko.Playtest;

public sealed class TrialShots : ShotScript
{
    protected override void Run()
    {
        Driver.Show(TrialStage.Build);
        Driver.Run(0.4f);
        Shoot("stage");

        Driver.Show(TrialStage.BuildTangled);
        Driver.Run(0.4f);
        Shoot("tangle");
    }
}
