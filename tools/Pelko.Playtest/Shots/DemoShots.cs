namespace Pelko.Playtest;

/// <summary>The scenes of the show-floor demo and the trailer.</summary>
public sealed class DemoShots : ShotScript
{
    protected override void Run()
    {
        PelkoGame.Launch(new LaunchSettings(SceneNames.EarlyTitle));
        ShootAfter(2, "early-title");
        Driver.Press(Key.Space);
        ShootAfter(1.5f, "trailer");
        Scenes.Load(SceneNames.EndOfDemo);
        ShootAfter(1, "farewell");
    }
}
