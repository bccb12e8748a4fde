/*
 * Tests what a single hit does: how resistance and critical hits change it, what shields and fog
 * make of it, how it splashes, and what is left when its victim dies. Trinkets defined at the end
 * hook into the hit, one to give splash damage and one to strike again from inside it. Counters do
 * not run on their own here; a counter event has to be set to play them.
 */
using static Pelko.Game.Enemy.AttackImmunity;
using static Pelko.Game.EnemyStatusView;

namespace Pelko.Game.Tests;

public sealed class DamageTests : EnemyTest
{
    /// <summary>
    /// In order: 1.5 is cut to 1; a critical 2 becomes 4; matching resistance brings a critical 2
    /// to 0; resistance to another kind changes nothing; a SuperAttack still deals 1 against its
    /// own resistance.
    /// </summary>
    [Theory]
    [InlineData(1.5f, ReducePuzzleDamage, None, false, 1)]
    [InlineData(2, ReducePuzzleDamage, None, true, 4)]
    [InlineData(2, ReducePuzzleDamage, ReducePuzzleDamage, true, 0)]
    [InlineData(2, ReduceSpellDamage, ReducePuzzleDamage, false, 2)]
    [InlineData(2, SuperAttack, SuperAttack, true, 1)]
    public void AHitIsResistedDoubledCappedAndTruncated(
        float damage, Enemy.AttackImmunity source, Enemy.AttackImmunity resists, bool crit, int dealt)
    {
        var dip = Place(EnemyName.Dip, 1, 1, health: 9);
        (dip.attackImmunity, Game.sheet.pelkoRoundModifiers.crit) = (resists, crit);
        dip.Hurt(damage, source);
        Assert.Equal(9 - dealt, dip.health);
    }

    [Fact]
    public void AShieldOutlastsRoundsAndTakesOneHitOrBooger()
    {
        var pooter = Place(EnemyName.Pooter, 1, 0, health: 3);
        pooter.AddStatus(EnemyStatus.BloodShield, 1);
        PlayRound();
        pooter.Hurt(2, SuperAttack);
        // The first shield is spent on the hit above, so the booger needs a new one. Both are gone
        // by the last hit, which takes 3 health to 1.
        pooter.AddStatus(EnemyStatus.BloodShield, 1);
        pooter.Booger(2);
        Assert.Equal((3, 0), (pooter.health, pooter.boogerCounter));

        pooter.Hurt(2, SuperAttack);
        Assert.Equal(1, pooter.health);
    }

    [Fact]
    public void ASplashReachesTheFourNeighboursAndGoesNoFurther()
    {
        Game.sheet.trinkets.Add(new Splasher());
        var dips = Game.model.aiModel.battlefieldPositions.ConvertAll(cell => Place(EnemyName.Dip, cell.x, cell.y, health: 5));
        dips[4].Hurt(2, ReducePuzzleDamage);
        // The nine cells form a three by three grid with index 4 in the middle. It loses the full
        // 2, its neighbours at 1, 3, 5 and 7 lose 1 each, and the corners nothing.
        Assert.Equal([5, 4, 5, 4, 3, 4, 5, 4, 5], dips.Select(dip => dip.health));
    }

    [Fact]
    public void AnEnemyStruckAgainAsItDiesIsKilledOnceAndLeavesNothingToTheNext()
    {
        var dip = Place(EnemyName.Dip, 1, 1, primed: true);
        var trinket = new StrikesAgain(dip);
        Game.sheet.trinkets.Add(trinket);
        // The champion type and the primed state are set so that anything carried over to the next
        // dip would show.
        dip.SetChampion(Enemy.ChampionType.Regen);
        dip.Hurt(1, ReducePuzzleDamage);
        // Asks for the death once more from outside; the kill must still count only once.
        dip.timeToDie();
        Assert.Equal(1, trinket.Kills);
        Assert.Null(Game.controller.GetGroundEnemy(1, 1));

        var next = Place(EnemyName.Dip, 1, 1);
        Assert.NotSame(dip.Node, next.Node);
        Assert.Equal((1, Enemy.ChampionType.NotAChampion, false), (next.health, next.championType, next.primed));
    }

    [Fact]
    public void RepeatedHitsLeaveNoLoopsBehind()
    {
        var fly = Place(EnemyName.Fly, 1, 1, health: 9);
        // Lets the tweens of spawning run out, so that the count taken next holds only the lasting
        // ones.
        Driver.Run(8);
        var before = Tweens.Count;
        for (var hit = 0; hit < 6; hit++)
        {
            fly.Hurt(1, SuperAttack);
            Driver.Run(0.1f);
        }
        Driver.Run(8);
        Assert.InRange(Tweens.Count, 0, before);
    }

    [Fact]
    public void FogsStrikeBackOnceEachUnlessTheyHaveEnded()
    {
        foreach (var column in new[] { 0, 1, 2 })
        {
            var dip = Place(EnemyName.Dip, column, 1, health: 3);
            dip.AddStatus(EnemyStatus.Fog, 2);
            dip.Hurt(1, SuperAttack);
        }
        // The shield takes the place of the fog on the middle dip, so only the outer two strike
        // back, for half a heart each.
        Game.controller.GetGroundEnemy(1, 1)?.AddStatus(EnemyStatus.BloodShield, 1);
        var resumed = new PelkoEvent();
        Game.events.SetEvent(new MonsterCounterEvent(resumed));
        // Waiting for this very event object shows that the counters ran to their end and the game
        // resumed where it was told to.
        Driver.RunUntil(() => Game.model.pelkoEvent == resumed, 10);

        Assert.Equal(1, HeartsLost);
        Assert.Empty(World.FindAll<FogEffectView>());
    }

    private sealed class Splasher : TrinketElement
    {
        public override float Splash() => 2;
    }

    private sealed class StrikesAgain(Enemy victim) : TrinketElement
    {
        public int Kills { get; private set; }

        public override void OnEnemyHit()
        {
            // Healing in the middle of a hit and then striking for more than the health left makes
            // the victim die inside its own hit.
            victim.AddHealth(3);
            victim.Hurt(9, SuperAttack);
        }

        public override void OnKill() => Kills++;
    }
}
