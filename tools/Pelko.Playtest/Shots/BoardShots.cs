/*
 * Scripts one battle for the camera through Run, which leans on four helpers. Clear waits for the
 * hero's turn, lays a fixed board and starts the clearing; AimAt then answers the column prompt
 * that a clearing can raise. AwaitTurn and AimAt serve each other: AwaitTurn calls AimAt to get
 * past a prompt left open by the step before. The steps share one running battle, so each starts
 * from the state that the last one left.
 */
namespace Pelko.Playtest;

/// <summary>A move from the drag to the throw, then a barrier, its top-up and each mega shape.</summary>
public sealed class BoardShots : ShotScript
{
    protected override void Run()
    {
        Driver.StartBattle();
        App.model.enemies.ForEach(enemy => enemy.health = 99);
        AwaitTurn();
        App.board.Lay("GYCHPTHPW", "YGHGYYTGP", "HPBHHTWPT", "BBPBBYHYP");
        App.board.blocks[0, 3]?.Goo(true, false);
        App.board.blocks[1, 3]?.Goo(true, true);
        ShootAfter(1, "idle");
        ShootMove();

        Clear("PPPPP....");
        AimAt(0);
        AwaitTurn();
        Shoot("barrier");
        Clear("PPPPP....");
        AimAt(0);
        Driver.RunUntil(App.events.Is<PoopEvent>);
        ShootAfter(0.75f, "barrier-gain");
        Clear("HHHHH....");
        ShootAfter(1.1f, "heart");
        ShootMega<ClearShapeEvent>("HHHHHHH..", "heart", 1.1f);
        ShootMega<ClearShapeEvent>("YYYYYYY..", "pee", 1.1f);
        ShootMega<ToothMegaAttackEvent>("TTTTTTT..", "tooth", 0.35f, 0.45f);
        ShootMega<BoogerMegaAttackEvent>("GGGGGGG..", "booger", 1.55f);
        ShootMega<BoneMegaAttackEvent>("BBBBBBB..", "bone", 1.5f, 1.9f, 1.5f);
    }

    /// <summary>
    /// Plays the drag in real steps so that each stage can be photographed. The column comes from
    /// the first enemy, so at least one must be standing. The first press on it is shot as "column"
    /// and the second as "throw".
    /// </summary>
    private void ShootMove()
    {
        Driver.PointerDown(App.board.PointOf(2, 1));
        Driver.MoveTo(App.board.PointDragged(2, 1, 0, -1));
        ShootAfter(0.4f, "drag");
        Driver.PointerUp();
        ShootAfter(0.42f, "clear");
        ShootAfter(0.6f, "sign");
        Driver.RunUntil(App.events.Is<SelectColumnEvent>);
        Driver.Run(1);
        var column = App.model.enemies[0].position.x;
        Driver.PressColumn(App, column);
        ShootAfter(0.5f, "column");
        Driver.PressColumn(App, column);
        ShootAfter(0.97f, "throw");
    }

    private void ShootMega<T>(string row, string name, params float[] waits) where T : PelkoEvent
    {
        // Clear brings the battle back to idle first, so the wait that follows is for the event
        // this row causes.
        Clear(row);
        Driver.RunUntil(App.events.Is<T>);
        foreach (var (index, wait) in waits.Index())
        {
            ShootAfter(wait, $"mega-{name}-{index + 1}");
        }
    }

    private void Clear(string bottomRow)
    {
        AwaitTurn();
        // The four dots must be replaced before the two, or "...." would be read as two pairs.
        // "PPPPP...." becomes "PPPPPGTYB" and "HHHHHHH.." becomes "HHHHHHHPH", nine letters each,
        // like the rows above.
        App.board.Lay("GYBHPTHPG", "YGHGYBTGP", "HPBHGTBPT", bottomRow.Replace("....", "GTYB").Replace("..", "PH"));
        App.events.SetEvent(new ClearPuzzleEvent());
    }

    private void AimAt(int column)
    {
        Driver.RunUntil(App.events.Is<SelectColumnEvent>);
        Driver.Run(1);
        Driver.PressColumn(App, column);
        Driver.PressColumn(App, column);
    }

    private void AwaitTurn()
    {
        App.controller.SetActionPoints(3);
        // Idle may lie behind a column prompt, which would hold the wait up for good, so the loop
        // stops at either event and answers a prompt with column 1 before it looks again.
        while (!App.events.Is<IdleEvent>())
        {
            Driver.RunUntil(() => App.events.Is<IdleEvent>() || App.events.Is<SelectColumnEvent>());
            if (App.events.Is<SelectColumnEvent>())
            {
                AimAt(1);
            }
        }
        Driver.Run(1.2f);
    }
}
