using static Pelko.Game.EnemyName;

namespace Pelko.Playtest;

/// <summary>Rooms full of different kinds: at rest, during their turn, and after a hit on each.</summary>
public sealed class PacksShots : ShotScript
{
    /// <summary>
    /// Each fills the battlefield row by row from the back, and between them they hold every kind of the rooms. The last of each
    /// stands primed in the front corner and lunges for the attack shot.
    /// </summary>
    private static readonly EnemyName[][] Packs =
    [
        [Longit, Arsemouth, Burfer, Larry, ManaWisp, Host, Tado, Hopper, MeatGolem],
        [RedBlobby, Hanger, BlackBlobby, DigDig, WillOWisp, Butthead, Greedling, PeepEye, Longit],
        [Shit, Stone, Stony, Imposter, MaskedImposter, Horney, Gadros, BlueBoney, PurpleBoney],
        [Fly, Pooter, BoomFly, Screecher, Sucker, Curser, Spookie, Dip, CornyDip],
        [Poofer, MegaPoofer, FloatingCultist, RedCultist, Leechling, GreenBlobby, Tader, GreenBlib, Blib],
        [MirrorHauntLeft, MirrorHauntRight, Stone, WalkingCultist, Flipper, Dip, Stony, Shit, Imposter],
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
            var placed = pack.Zip(app.model.aiModel.battlefieldPositions).Select(pair =>
                arena.Place(pair.First, pair.Second.x, pair.Second.y, primed: pair.Second is { x: 2, y: Enemy.FrontRow }));
            var striker = placed.ToList()[^1];
            ShootAfter(3, $"{number}-board");

            arena.StartEnemiesTurn();
            Driver.RunUntil(() => app.model.pelkoEvent is EnemiesEvent, 30);
            ShootAfter(0.3f, $"{number}-turn");
            Driver.RunUntil(() => striker.enemySprites.Position.Z < striker.Node.Position.Z - 0.5f, 30);
            Shoot($"{number}-attack");

            arena.RunToNewRound();
            arena.Settle();
            app.model.enemies.ToList().ForEach(enemy => enemy.Hurt(1, Enemy.AttackImmunity.SuperAttack));
            ShootAfter(3, $"{number}-struck");
        }
    }
}
