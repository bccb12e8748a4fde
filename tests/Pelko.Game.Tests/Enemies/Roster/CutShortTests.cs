using static Pelko.Game.EnemyName;

namespace Pelko.Game.Tests;

/// <summary>Kinds whose animations stop one another where they are, without first jumping to their end.</summary>
public sealed class CutShortTests : EnemyTest
{
    /// <summary>What befalls the enemy in the middle of its attack.</summary>
    public enum Cut
    {
        Hit,
        Boogers,
        Hurt,
        Prime,
        Idle,
    }

    public static readonly TheoryData<EnemyName, Cut, float> Attacks = Cases();

    /// <summary>However its attack is cut across, the step ends exactly once, and the enemy is left upright and going.</summary>
    [Theory]
    [MemberData(nameof(Attacks))]
    public void AnAttackCutAcrossEndsItsStepOnceAndLeavesTheEnemyUpright(EnemyName kind, Cut cut, float moment)
    {
        var enemy = Place(kind, 1, 2, health: 9);
        Driver.Run(1);
        var ends = 0;
        Game.events.SetEvent(new Counted(() => ends++));
        enemy.AnimateAttack();
        Driver.Run(moment);
        Action<Enemy> cutting = cut switch
        {
            Cut.Hit => hit => hit.Hurt(1, Enemy.AttackImmunity.SuperAttack),
            Cut.Boogers => boogered => boogered.Booger(1),
            Cut.Hurt => hurt => hurt.AnimateHurt(),
            Cut.Prime => primed => primed.AnimatePrime(),
            _ => idle => idle.AnimateIdle(),
        };
        cutting(enemy);
        Driver.Run(4);

        Assert.Equal(1, ends);
        Assert.Equal(0, Signed(enemy.enemySprites.LocalAngles.X), 1f);
    }

    /// <summary>
    /// A hit as the attack step ends, as when the hero's spikes strike back, plays out whole: the blobby is halved and leans back,
    /// and the idle that follows its attack waits for the hurt to end.
    /// </summary>
    [Theory]
    [InlineData(GreenBlobby)]
    [InlineData(RedBlobby)]
    [InlineData(BlackBlobby)]
    public void ABlobbyStruckBackAsItsAttackEndsIsHalvedAndReelsWhole(EnemyName kind)
    {
        var blobby = (BlobbyEnemy)Place(kind, 1, 2, health: 9);
        Driver.Run(1);
        Driver.FrameSeconds = 0.005f;
        var struck = false;
        Game.events.SetEvent(new Counted(() => struck = true, () => blobby.Hurt(1, Enemy.AttackImmunity.SuperAttack)));
        blobby.AnimateAttack();
        Driver.RunUntil(() => struck, 5);
        Driver.Run(0.15f);
        var lean = Signed(blobby.enemySprites.LocalAngles.X);
        Driver.Run(0.1f);

        Assert.Equal(-32, lean, 1f);
        Assert.Equal(BlobbyEnemy.HealthState.half, blobby.healthState);
    }

    /// <summary>A second hit half way into the lean back from the first finds the enemy still leaning, not jumped upright.</summary>
    [Theory]
    [InlineData(GreenBlobby)]
    [InlineData(WillOWisp)]
    [InlineData(Hopper)]
    public void AHurtCutShortByAnotherIsLeftWhereItWas(EnemyName kind)
    {
        const float HalfLean = 0.05f;
        var enemy = Place(kind, 1, 1, health: 9);
        Driver.Run(1);
        Driver.FrameSeconds = 0.005f;
        enemy.AnimateHurt();
        Driver.Run(HalfLean);
        enemy.AnimateHurt();

        // Half way through a quick start to a lean of 32 degrees; the hopper's idle may have turned it about the upright too.
        Assert.Equal(-24, Signed(enemy.enemySprites.LocalAngles.X), 1f);
    }

    private static TheoryData<EnemyName, Cut, float> Cases()
    {
        var cases = new TheoryData<EnemyName, Cut, float>();
        foreach (var kind in new[] { GreenBlobby, RedBlobby, BlackBlobby, WillOWisp, Hopper })
        {
            foreach (var cut in Enum.GetValues<Cut>())
            {
                foreach (var moment in new[] { 0.1f, 0.45f, 0.8f, 1.2f })
                {
                    cases.Add(kind, cut, moment);
                }
            }
        }
        return cases;
    }

    private static float Signed(float degrees) => degrees > 180 ? degrees - 360 : degrees;

    /// <summary>Counts each end of itself and of the events that it leads to, and may act as it ends.</summary>
    private sealed class Counted(Action ended, Action? asItEnds = null) : PelkoEvent
    {
        public override PelkoEvent NextEvent()
        {
            ended();
            asItEnds?.Invoke();
            return new Counted(ended);
        }
    }
}
