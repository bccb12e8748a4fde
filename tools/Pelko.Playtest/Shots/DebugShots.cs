/*
 * Drives the debug menu by the labels on its buttons, through a DebugSession on a running floor.
 * Commands that open a canvas go through Visit and are shot at once, while those that change the
 * room are given time, and the boss and shop jumps wait for idle first.
 */
namespace Pelko.Playtest;

/// <summary>Each canvas of the debug menu, and where its jumps land.</summary>
public sealed class DebugShots : ShotScript
{
    protected override void Run()
    {
        var session = new DebugSession(Driver);
        var view = Driver.Floor.view;
        session.Open();
        Shoot("menu");
        Visit("Load a layout", "layouts");
        Visit("Edit trinkets", "trinkets");
        Visit("Edit spells", "spells");

        session.Command("Edit this room");
        // The enemy is picked before the square, so that the click on the square has something to
        // place.
        session.Click(nameof(EnemyName.Pooter));
        session.Click(view.roomDebugView.squares[0]);
        Driver.MoveTo(Screen.Size * new Vector2(0.85f, 0.75f));
        Shoot("editor");
        session.Click("Done");
        session.Click("Apply");
        ShootAfter(1, "applied");

        session.Command("Treasure");
        ShootAfter(2, "treasure");
        Visit("Boss", "bosses");
        // The views are indexed by the enum's number, so their order has to match BossName.
        session.Click(view.chooseBossDebugCanvasView.bossNameViews[(int)BossName.Pyre]);
        Driver.Await<IdleEvent>();
        ShootAfter(1, "boss");
        session.Command("Shop");
        Driver.Await<IdleEvent>();
        ShootAfter(1, "start");

        void Visit(string command, string name)
        {
            session.Command(command);
            Shoot(name);
        }
    }
}
