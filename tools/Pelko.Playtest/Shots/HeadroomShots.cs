using Pelko.Game;
using static Pelko.Game.EnemyName;

namespace Pelko.Playtest;

/// <summary>Crowned and primed flyers in the back row, where they come nearest the top of the screen: from the board, and aiming.</summary>
public sealed class HeadroomShots : ShotScript
{
    protected override void Run()
    {
        var arena = new Arena(Driver);
        var app = arena.App;
        app.controller.DespawnEnemies();
        foreach (var (column, kind) in new[] { Fly, Longit, Poofer }.Index())
        {
            arena.Place(kind, column, 0, primed: true).SetChampion(Enemy.ChampionType.Regen);
        }
        ShootAfter(2, "board");

        app.board.Lay("GYBHPTHPG", "YGHGYBTGP", "HPBHGTBPT", "BBBBPTTTT");
        app.events.SetEvent(new ClearPuzzleEvent());
        Driver.RunUntil(app.events.Is<SelectColumnEvent>);
        Driver.Run(1);
        Driver.PressColumn(app, 0);
        ShootAfter(0.5f, "aim");
    }
}
