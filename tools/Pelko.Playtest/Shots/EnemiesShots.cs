/*
 * Sets up a small battlefield by hand, shoots the statuses and pop-ups on it, then lets the
 * enemies take a real turn. The same enemies serve throughout, so what is done to them early is
 * still in play later. ShootDuring ties each picture of the turn to the event it belongs to.
 */
namespace Pelko.Playtest;

/// <summary>Statuses and pop-ups on the battlefield, and an enemies' turn from its first move to its last threat.</summary>
public sealed class EnemiesShots : ShotScript
{
    protected override void Run()
    {
        var arena = new Arena(Driver);
        // Of the six enemies, this one and the shooter are placed primed, which readies them for
        // the bite and the shot of the turn below.
        var biter = arena.Place(EnemyName.Dip, 0, 2, primed: true);
        var shooter = arena.Place(EnemyName.Pooter, 2, 0, primed: true);
        var champion = arena.Place(EnemyName.Fly, 1, 1);
        var stuck = arena.Place(EnemyName.Dip, 2, 1);
        var fogged = arena.Place(EnemyName.Dip, 0, 0);
        arena.Place(EnemyName.Pooter, 0, 1);
        champion.SetChampion(Enemy.ChampionType.DoubleHealth);
        champion.Init();
        stuck.Booger(2);
        biter.AddStatus(EnemyStatusView.EnemyStatus.BloodShield, 2);
        fogged.AddStatus(EnemyStatusView.EnemyStatus.GreenFog, 2);
        fogged.GoBrieflyBerserk();
        ShootAfter(3, "statuses");

        shooter.Hurt(1, Enemy.AttackImmunity.ReducePuzzleDamage);
        champion.AddHealth(1);
        biter.SpellResisted();
        stuck.ReduceActionPoints();
        arena.App.view.stolenManaView.SetManaStolen(1, ManaType.Tooth);
        ShootAfter(0.5f, "pop-ups");

        Driver.Run(2);
        arena.StartEnemiesTurn();
        ShootDuring<EnemiesMoveEvent>("move", 0.3f);
        ShootDuring<EnemiesAttackEvent>("wind-up", 0.95f);
        ShootDuring<EnemiesAttackEvent>("bite", 0.33f);
        ShootDuring<EnemiesAttackEvent>("shot", 1.75f);
        ShootDuring<EnemiesPrimeEvent>("prime", 0.5f);
        arena.Settle();
        ShootAfter(1, "next-round");

        // Waits for the event, then the given seconds. While one attack event stays current, its
        // waits add up: "wind-up" at 0.95 is followed by "bite" at about 1.28.
        void ShootDuring<T>(string name, float seconds) where T : PelkoEvent
        {
            Driver.RunUntil(arena.App.events.Is<T>, 30);
            ShootAfter(seconds, name);
        }
    }
}
