namespace Pelko.Playtest;

/// <summary>Each floor's set, the treasure room and the game over.</summary>
public sealed class SetShots : ShotScript
{
    private static PelkoApplication App => PelkoApplication.Current!;

    protected override void Run()
    {
        PelkoGame.Launch(new LaunchSettings(SceneNames.Game));
        for (var floor = 1; floor <= PelkoController.LastFloor; floor++)
        {
            Driver.Run(4);
            Shoot($"floor{floor}");
            App.sheet.currentFloor = floor % PelkoController.LastFloor + 1;
            App.controller.ReloadFloor();
        }

        Driver.Run(4);
        App.events.SetEvent(new RoomEndEvent());
        Driver.Run(2.1f);
        Shoot("coins");
        Driver.RunUntil(App.events.Is<TreasureStartEvent>);
        Driver.Run(1.5f);
        Shoot("treasure");

        Driver.Click(World.Find<TrinketPickupView>() ?? (Component)World.Find<SpellPickup>()!);
        Driver.RunUntil(App.events.Is<IdleEvent>);
        App.controller.TakeDamage(-99);
        Driver.Run(4);
        Shoot("game-over");
    }
}
