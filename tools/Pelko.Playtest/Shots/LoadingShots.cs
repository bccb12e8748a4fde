namespace Pelko.Playtest;

/// <summary>The loading screen, with one of its pictures and tips.</summary>
public sealed class LoadingShots : ShotScript
{
    protected override void Run()
    {
        Driver.Show(scene => scene.Add(LoadingStage.Build()));
        var loading = LoadingController.FindOrCreate();
        loading.ChooseImage();
        loading.ChooseTip();
        Driver.Step();
        Shoot("screen");
    }
}
