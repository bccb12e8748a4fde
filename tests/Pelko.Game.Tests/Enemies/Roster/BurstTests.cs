/*
 * Kills enemies that burst on death and checks that the burst pays out once: its damage to the
 * hero or the barrier, its healing of another enemy and the kill reported to trinkets. A second
 * case changes the game's current event right after the kill and waits for the room to clear all
 * the same.
 */
using static Pelko.Game.Enemy.AttackImmunity;
using static Pelko.Game.EnemyName;

namespace Pelko.Game.Tests;

public sealed class BurstTests : EnemyTest
{
    [Theory]
    [InlineData(BoomFly, 2, false, 1, 0)]
    [InlineData(BoomFly, 2, true, 1, 0)]
    [InlineData(BoomFly, 1, false, 0, 0)]
    [InlineData(Poofer, 2, false, 1, 1)]
    [InlineData(Poofer, 2, true, 1, 1)]
    [InlineData(Poofer, 1, false, 0, 1)]
    [InlineData(MegaPoofer, 2, false, 2, 4)]
    [InlineData(MegaPoofer, 2, true, 2, 4)]
    [InlineData(MegaPoofer, 1, false, 1, 4)]
    public void ABurstHurtsAndHealsOnceHoweverItIsPoked(EnemyName kind, int row, bool shielded, int blows, int healed)
    {
        var barrier = Game.view.shitView.availableShit[0];
        if (shielded)
        {
            barrier.dropDown(3);
            Driver.Run(2);
        }
        var counter = new KillCounter();
        Game.sheet.trinkets.Add(counter);
        Enemy[] others = [Place(Dip, 1, 1, health: 8), Place(Dip, 2, 1), Place(Shit, 0, 1)];
        var burster = Place(kind, 0, row);

        burster.Kill();
        // Ten pokes 0.05 apart try to revive the dead enemy, hit it and restart its death while
        // the burst may still be playing.
        for (var poke = 0; poke < 10; poke++)
        {
            burster.AddHealth(1);
            burster.Hurt(9, SuperAttack);
            burster.timeToDie();
            Driver.Run(0.05f);
        }

        // A blow costs half a heart, or one barrier health when shielded: the two from a
        // MegaPoofer in row 2 take 1 heart, or leave the barrier 1 of its 3.
        Assert.Equal(shielded ? (0, 3 - blows) : (blows / 2f, 0), (HeartsLost, barrier.health));
        Assert.Equal([8 + healed, 1, 1], others.Select(other => other.health));
        Assert.Equal(1, counter.Kills);
        Assert.Equal(others, Game.model.enemies);
    }

    [Theory]
    [InlineData(BoomFly)]
    [InlineData(MegaPoofer)]
    public void TheRoomEndsWhenItsLastEnemyBurstsAfterTheHerosTurnHasResumed(EnemyName kind)
    {
        Place(kind, 1, 1).Kill();
        Game.events.SetEvent(new IdleEvent());
        Driver.RunUntil(() => Game.room.cleared, 10);
    }

    private sealed class KillCounter : TrinketElement
    {
        public int Kills { get; private set; }

        public override void OnKill() => Kills++;
    }
}
