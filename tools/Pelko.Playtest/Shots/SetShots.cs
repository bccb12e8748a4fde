/*
 * Walks one launched game through its floors and on to the coins, the treasure room and the game
 * over, so each picture depends on the steps before it.
 */
namespace Pelko.Playtest;

/// <summary>Each floor's set, the treasure room and the game over.</summary>
public sealed class SetShots : ShotScript
{
    protected override void Run()
    {
        PelkoGame.Launch(new LaunchSettings(SceneNames.Game));
        for (var floor = 1; floor <= PelkoController.LastFloor; floor++)
        {
            ShootAfter(4, $"floor{floor}");
            // Chooses the floor for the next turn; the last one wraps to 1, so the loop leaves the
            // game on floor 1.
            App.sheet.currentFloor = floor % PelkoController.LastFloor + 1;
            App.controller.ReloadFloor();
        }

        Driver.Run(4);
        App.events.SetEvent(new RoomEndEvent());
        ShootAfter(2.1f, "coins");
        Driver.RunUntil(App.events.Is<TreasureStartEvent>);
        ShootAfter(1.5f, "treasure");

        Driver.Click(World.Find<TrinketPickupView>() ?? (Component)World.Find<SpellPickup>()!);
        Driver.RunUntil(App.events.Is<IdleEvent>);
        App.controller.TakeDamage(-99);
        ShootAfter(4, "game-over");
    }
}
