/*
 * Tests the tricks of ShyGal, Sangre, the Pyre, Gizzarda and the Bygone with its ghost, and the
 * spinning pieces of the gelatinous cube. Hits are dealt straight to the boss and rounds are
 * played through the arena, then health, hearts, curses and goo are compared. Those totals build
 * up within a test, so an expected value includes the earlier rounds unless hearts or tiles are
 * restored.
 */
using static Pelko.Game.Enemy.AttackImmunity;

namespace Pelko.Game.Tests;

public sealed class LateBossTrickTests : BossTest
{
    [Fact]
    public void ShyGalLosesHerMaskBeforeAnyHealthAndAMimicCursesAsItDies()
    {
        var gal = Arena.MeetBoss(BossName.ShyGal);
        // The first hit takes only the mask, however large it is; the second takes its full 2
        // health.
        Hit(gal, 5);
        Hit(gal, 2);
        // A hit of no damage is enough to kill a look-alike, which leaves two of the three enemies
        // and one curse.
        Hit(Game.model.enemies[1], 0);
        Assert.Equal((gal.initialHealth - 2, 2, 1), (gal.health, Game.model.enemies.Count, Cursed));
        Invariants.Check(Game);

        PlayRound();
        Assert.Equal((true, 3), (((ShyGalBoss)gal).isMasked, Game.model.enemies.Count));
        Assert.All(Game.model.enemies, one => Assert.True(one.position.y > 0));
    }

    [Fact]
    public void AMaskTakenOffBySplashStillLetsTheNextHitSplash()
    {
        var gal = (ShyGalBoss)Arena.MeetBoss(BossName.ShyGal);
        Game.sheet.trinkets.AddRange(Enumerable.Repeat(TrinketName.MysteriousBag, 4).Select(Game.model.trinketModel.Make));
        var field = Game.model.aiModel;
        // The deal decides where she stands, so the first free cell beside her is looked up rather
        // than fixed.
        var (x, y) = new[] { (1, 0), (-1, 0), (0, 1), (0, -1) }.Select(step => (gal.position.x + step.Item1, gal.position.y + step.Item2))
            .First(cell => field.Contains(cell.Item1, cell.Item2) && Game.controller.VulnerableFromAbove(cell.Item1, cell.Item2) is null);

        // The dip has health to spare, and it is the splash from this hit that unmasks her. The
        // flag must still be set afterwards, or the next hit would not spread.
        Place(EnemyName.Dip, x, y, health: 9).Hurt(1, Enemy.AttackImmunity.ReducePuzzleDamage);
        Assert.Equal((false, true), (gal.isMasked, gal.dealSplashDamage));
    }

    [Fact]
    public void EveryDealGivesThreeLookAlikesAColumnEach()
    {
        var gal = (ShyGalBoss)Arena.MeetBoss(BossName.ShyGal);
        var three = Game.model.enemies;
        // A deal may turn out differently each time, so the rules are checked over a dozen of
        // them.
        for (var deal = 0; deal < 12; deal++)
        {
            gal.RemoveMask();
            Driver.Run(0.1f);
            gal.ResetBoss();
            Driver.Run(0.5f);
            Assert.Equal([0, 1, 2], three.Select(one => one.position.x).Order());
            Assert.Equal([0, 0, 1], three.Select(one => one.position.y).Order());
            Assert.Equal([1, 2, 3], three.Select(one => one.turns).Order());
            // Rotation and the number of visible renderers stand in for looks; a single distinct
            // pair means that the three cannot be told apart by them.
            Assert.Single(three.DistinctBy(one => (one.Node.Rotation, one.Node.FindAllBelow<Renderer>(includeInactive: false).Count)));
            Invariants.Check(Game);
        }
    }

    [Fact]
    public void SangreTakesOneHitARoundIsPushedByEveryHitAndReopensForFree()
    {
        var sangre = (CaddyBoss)Arena.MeetBoss(BossName.Sangre);
        MoveTo(sangre, 1, 2);
        // Only the first hit costs health, but both push: row 2 to 1, then 1 to 0.
        Hit(sangre, 3);
        Hit(sangre, 3);
        Assert.Equal((sangre.initialHealth - 3, 0, false), (sangre.health, sangre.position.y, sangre.chestOpen));

        PlayRound();
        Assert.Equal((true, 2, 0.5f), (sangre.chestOpen, Cursed, HeartsLost));
        PlayRound();
        // The total rises from half a heart to one and a half, so this round costs a whole heart.
        Assert.Equal(1.5f, HeartsLost);
    }

    [Fact]
    public void OnlyItsOwnTilePutsThePyreOutAndItRelightsWithItsFirstAction()
    {
        var pyre = (PyreBoss)Arena.MeetBoss(BossName.Pyre);
        pyre.Prime();
        // While the fire burns, a hit of 5 takes no health and brings out one wisp; a combo of
        // hearts changes neither figure.
        Hit(pyre, 5);
        pyre.MadeCombo(Block.BlockType.Heart);
        Assert.Equal((pyre.initialHealth, 1), (pyre.health, Count(EnemyName.ManaWisp)));

        pyre.MadeCombo(pyre.fireType);
        pyre.MadeCombo(pyre.fireType);
        Hit(pyre, 2);
        Hit(pyre, 2);
        // The loss is 5, one more than the two hits of 2 carry, and the second combo of its own
        // tile comes when the fire is already out.
        Assert.Equal((pyre.initialHealth - 5, 3, false), (pyre.health, Count(EnemyName.ManaWisp), pyre.primed));

        RemoveMinions();
        PlayRound();
        // Relighting does not use up the round, since half a heart is lost in it too, and the
        // flame must be back at full size.
        Assert.Equal((true, 0.5f, Vector3.One), (pyre.onFire, HeartsLost, pyre.figure[PyreBoss.FireObject].LocalScale));
        PlayRound();
        Assert.DoesNotContain(Game.view.spells, slot => slot.IsDisabled());
        PlayRound();
        // The spell is locked in the third round and not in the second.
        Assert.Single(Game.view.spells, slot => slot.IsDisabled());
    }

    [Fact]
    public void GizzardaFlipsWhenWoundedAndCountersFromTheSideSheEndsOn()
    {
        var gizzarda = Arena.MeetBoss(BossName.Gizzarda);
        Attack(ReduceSpellDamage);
        // She resists this kind of damage at first, so she keeps her health and side, and her
        // counter is a fly.
        Assert.Equal((gizzarda.initialHealth, 1, 0), (gizzarda.health, Count(EnemyName.Fly), HeartsLost));

        RemoveMinions();
        Attack(ReducePuzzleDamage);
        // The wound turns her to the side that resists puzzle damage, and the counter is already
        // that side's: half a heart, not a fly.
        Assert.Equal((ReducePuzzleDamage, 0.5f), (gizzarda.attackImmunity, HeartsLost));
        Assert.True(gizzarda.figure[GizzardaBoss.PuzzleHead].Active);
        PlayRound();
        Assert.Equal((2, 0.5f), (Cursed, HeartsLost));

        Hit(gizzarda, 1);
        Hit(gizzarda, gizzarda.health);
        // The hit before the last may have readied a counter; her death must clear it.
        Assert.False(Game.model.isEnemyCountering);

        void Attack(Enemy.AttackImmunity source)
        {
            gizzarda.Hurt(1, source);
            // The hit only readies the counter. This event plays it out and then hands over to the
            // idle event.
            Game.events.SetEvent(new MonsterCounterEvent(new IdleEvent()));
            Arena.Settle();
        }
    }

    [Fact]
    public void TheBygoneSpawnsShootsAndGoosByTurns()
    {
        var bygone = Arena.MeetBoss(BossName.Bygone);
        // The figures are running totals: the rounds cost 0.5, 0.5 and 1 heart and add 2, 6 and 4
        // goo.
        foreach (var (hearts, goo) in new[] { (0.5f, 2), (1, 8), (2, 12) })
        {
            PlayRoundWithoutFlies();
            Assert.Equal((hearts, goo), (HeartsLost, Gooed));
        }
        // Even a hit of no damage brings a fly and two more goo.
        Hit(bygone, 0);
        Assert.Equal((1, 14), (Count(EnemyName.Fly), Gooed));

        void PlayRoundWithoutFlies()
        {
            Arena.StartEnemiesTurn();
            // Minions are cleared at every check, before they can add to the hearts lost. Swat
            // returns true so that the turn alone decides when to stop.
            Driver.RunUntil(() => Swat() && Game.events.IsHerosTurn, 60);
        }

        bool Swat()
        {
            RemoveMinions();
            return true;
        }
    }

    [Fact]
    public void TheCorpseLiesStillAndOnlyTheGhostsDeathWinsTheRoom()
    {
        var bygone = (BygoneBoss)Arena.MeetBoss(BossName.Bygone);
        var ghost = bygone.BygoneGhost;
        Place(EnemyName.Fly, 1, 2);
        bygone.Booger(3);
        // This fells the body; the next hit lands on the corpse and must change nothing. The fly
        // goes too, while the ghost keeps the room from being won.
        Hit(bygone, bygone.health);
        Hit(bygone, 1);
        Driver.Run(1);
        // The scale of the slumped sprite is kept to show that neither the round nor an idle loop
        // moves the corpse again.
        var slump = bygone.enemySprites.LocalScale;
        Assert.Equal([bygone, ghost], Game.model.enemies);
        Assert.False(Game.model.pelkoEvent.RoomEnd());

        PlayRound();
        Assert.Equal((0.5f, 1, slump, 0), (HeartsLost, Cursed, bygone.enemySprites.LocalScale, bygone.boogerCounter));
        Driver.Run(0.37f);
        Assert.Equal(slump, bygone.enemySprites.LocalScale);
        var actionPoints = Game.model.actionPoints;
        ghost.health = ghost.initialHealth = 8;
        // Hits worth 27.5 in all cost only 4 health, which leaves half of 8 and makes the ghost
        // berserk.
        Array.ForEach([0.5f, 9, 9, 9], damage => Hit(ghost, damage));
        Assert.Equal((4, true), (ghost.health, ghost.berserk));

        Driver.Run(2);
        PlayRound();
        // The berserk round costs a whole heart, from 0.5 to 1.5, and one action point as well.
        Assert.Equal((1.5f, actionPoints - 1), (HeartsLost, Game.model.actionPoints));
        Array.ForEach([1f, 1, 1, 1], damage => Hit(ghost, damage));
        Assert.True(Game.model.pelkoEvent.RoomEnd());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGhostsWailEndsOnItsScreamingFace(bool screams)
    {
        var bygone = (BygoneBoss)Arena.MeetBoss(BossName.Bygone);
        Hit(bygone, bygone.health);
        var ghost = (BygoneGhostBoss)bygone.BygoneGhost;
        Driver.Run(1);
        _ = screams ? ghost.Scream() : ghost.CursePlayer();
        // Runs exactly as long as the attack animation, since the face it ends on is what counts.
        Driver.Run(ghost.AttackAnimTime(0.78f));
        Assert.Equal((true, false), (ghost.figure["ghostHeadScream"].Active, ghost.figure["ghostHeadCringe"].Active));
    }

    [Fact]
    public void FloatingPiecesFollowTheCubeAndKeepStillWithoutOne()
    {
        // This view has no cube above it. It must stay still even after a cube is spawned
        // elsewhere in the world.
        var stray = new Node().Spawn().Add(new FloatingPiecesView());
        Driver.Run(0.5f);
        var cube = GelatinousCubeRig.Build().Root.Spawn().Get<GelatinousCubeBoss>();
        Driver.Run(2);
        Assert.Equal((150, 0), (cube.rotateSpeed, stray.x_rotation));
        Assert.NotEqual(0, cube.Node.FindBelow<FloatingPiecesView>()?.x_rotation);

        cube.AnimateBrace();
        Driver.Run(4);
        Assert.Equal(-13.3f, cube.rotateSpeed, 0.001f);
    }
}
