using static Pelko.Game.EnemyName;

namespace Pelko.Playtest;

/// <summary>Rooms full of different kinds: at rest, during their turn, and after a hit on each.</summary>
public sealed class PacksShots : ShotScript
{
    /// <summary>Each fills the battlefield row by row from the back.</summary>
    private static readonly EnemyName[][] Packs =
    [
        [Longit, Arsemouth, Burfer, Larry, ManaWisp, Host, Tado, Hopper, MeatGolem],
        [RedBlobby, Hanger, BlackBlobby, DigDig, WillOWisp, Butthead, Greedling, PeepEye, Longit],
    ];

    protected override void Run()
    {
        var arena = new Arena(Driver);
        var app = arena.App;
        foreach (var (number, pack) in Packs.Index())
        {
            app.controller.DespawnEnemies();
            app.model.aiModel.ResetBattlefield();
            app.sheet.addHitPoints(6);
            foreach (var (kind, cell) in pack.Zip(app.model.aiModel.battlefieldPositions))
            {
                arena.Place(kind, cell.x, cell.y, primed: cell is { x: 2, y: Enemy.FrontRow });
            }
            ShootAfter(3, $"{number}-board");

            arena.StartEnemiesTurn();
            Driver.RunUntil(app.events.Is<EnemiesMoveEvent>, 30);
            ShootAfter(0.3f, $"{number}-turn");
            var striker = app.model.enemies[^1];
            Driver.RunUntil(() => striker.enemySprites.Position.Z < striker.Node.Position.Z - 0.5f, 30);
            Shoot($"{number}-attack");

            arena.RunToNewRound();
            arena.Settle();
            app.model.enemies.ToList().ForEach(enemy => enemy.Hurt(1, Enemy.AttackImmunity.SuperAttack));
            ShootAfter(3, $"{number}-struck");
        }
    }
}
