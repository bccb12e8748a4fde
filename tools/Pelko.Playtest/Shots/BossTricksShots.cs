/*
 * Walks one arena through a series of boss fights, bringing each boss into the state to be
 * photographed by hurting it, making a combo or playing out the enemies' turn. Wound is the shared
 * step: it hurts a boss by one point and shoots what follows. ShootGhost comes last and uses the
 * same arena, ending with a death and the cube. The order matters, since hit points, the room and
 * the current boss carry over from step to step.
 */
namespace Pelko.Playtest;

/// <summary>
/// The Duke in his three sizes, the later bosses in the states that the player has to tell apart, the ghost's fight, and the cube.
/// </summary>
public sealed class BossTricksShots : ShotScript
{
    protected override void Run()
    {
        var arena = new Arena(Driver);
        var app = arena.App;
        app.sheet.addHitPoints(6);

        var duke = arena.MeetBoss(BossName.Duke);
        ShootAfter(2, "duke-large");
        Wound(duke, "duke-medium");
        Wound(duke, "duke-small");

        Wound(arena.MeetBoss(BossName.ShyGal), "mask-falls", 0.12f);
        ShootAfter(1.5f, "unmasked");

        var sangre = arena.MeetBoss(BossName.Sangre);
        ShootAfter(2, "chest-open");
        Wound(sangre, "chest-shut");
        arena.PlayEnemiesTurn();
        arena.Settle();
        ShootAfter(2, "sangre-in-front");

        var pyre = (PyreBoss)arena.MeetBoss(BossName.Pyre);
        ShootAfter(2, "burning");
        // The combo is made in the boss's own current fire type, read at this moment rather than
        // fixed, and the flames are then shot as out. The enemies' turn and Prime come before the
        // "relit" picture.
        pyre.MadeCombo(pyre.fireType);
        ShootAfter(2, "fire-out");
        arena.PlayEnemiesTurn();
        arena.Settle();
        pyre.Prime();
        ShootAfter(2, "relit");

        var gizzarda = (GizzardaBoss)arena.MeetBoss(BossName.Gizzarda);
        gizzarda.SpawnFly();
        Wound(gizzarda, "flipped");
        ShootGhost(arena);
    }

    private void ShootGhost(Arena arena)
    {
        var app = arena.App;
        app.sheet.addHitPoints(6);
        var bygone = (BygoneBoss)arena.MeetBoss(BossName.Bygone);
        bygone.NowSpawn(3);
        ShootAfter(2, "flies");
        // With one health left, the single point that Wound deals is enough to bring out the
        // ghost, which is why BygoneGhost is read only after it.
        bygone.health = 1;
        Wound(bygone, "ghost");
        var ghost = bygone.BygoneGhost;
        ghost.health = 2;
        Wound(ghost, "berserk");
        arena.StartEnemiesTurn();
        // Waits on the part of the figure that is drawn, not on a count of seconds, so the picture
        // follows the pose whenever in the turn it comes.
        Driver.RunUntil(() => ghost.figure["ghostHeadAttack2"].Active, 20);
        Shoot("ghost-strikes");
        Driver.RunUntil(() => ghost.figure["ghostHeadScream"].Active, 20);
        ShootAfter(0.1f, "ghost-screams");
        arena.Settle();

        ghost.Kill();
        new PelkoEvent().RoomEnd();
        Driver.RunUntil(app.events.Is<BossDyingEvent>, 10);
        ShootAfter(3.1f, "last-death");
        // The waits add up: this picture comes about 5.1 seconds after the dying event, 3.1 and
        // then 2.
        ShootAfter(2, "last-burst");
        GelatinousCubeRig.Build().Root.Spawn().Position = new Vector3(1.25f, 0, -1.5f);
        ShootAfter(1.2f, "cube");
    }

    /// <summary>
    /// The second before the blow lets earlier movement play on, and the picture comes the given
    /// seconds after it, two unless the caller asks for less, as the falling mask does with 0.12.
    /// </summary>
    private void Wound(Enemy boss, string name, float seconds = 2)
    {
        Driver.Run(1);
        boss.Hurt(1, Enemy.AttackImmunity.SuperAttack);
        ShootAfter(seconds, name);
    }
}
