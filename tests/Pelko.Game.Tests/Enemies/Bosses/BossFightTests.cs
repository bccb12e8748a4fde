/*
 * Plays boss fights through from meeting to reward. An automatic player answers whatever the game
 * asks until the boss is dying, and shorter tests strike the boss down at once and look at what
 * follows. The theory runs each boss plainly and then "dirty", with poison, counter damage and a
 * rotating set of torments. What follows depends on the floor and the unlocks: a trinket to choose
 * and the way to the hall, or neither. The constructor sets the frame length before any boss is
 * met, and the policy draws from a fixed seed.
 */
namespace Pelko.Game.Tests;

public sealed class BossFightTests : BossTest
{
    /// <summary>
    /// Bounds the fight: if the player and the boss reach a stalemate, the loop ends here and the
    /// later wait for the reward fails the test.
    /// </summary>
    private const int MostAnswers = 1500;

    /// <summary>The fights test the bosses, not the heroes' records: the hero strikes as hard whatever those say.</summary>
    private const int PuzzleDamage = 2;

    private const int ItemDamage = 2;

    private readonly FloorPlayer player;

    public BossFightTests()
    {
        Driver.FrameSeconds = 1f / 30;
        player = new FloorPlayer(Driver, new GreedyPolicy(new RandomSource(1)));
    }

    /// <summary>
    /// Count is left out because no boss stands behind it; each remaining name yields a plain case
    /// and a dirty one.
    /// </summary>
    public static IEnumerable<object[]> Fights =>
        Enum.GetValues<BossName>().Except([BossName.Count]).SelectMany(name => new object[][] { [name, false], [name, true] });

    [Theory]
    [MemberData(nameof(Fights))]
    public void TheAutomaticPlayerBeatsTheBoss(BossName name, bool fightsDirty)
    {
        Arena.MeetBoss(name);
        (Game.sheet.pelkoBaseInfo.puzzleDamage, Game.sheet.pelkoBaseInfo.itemDamage) = (PuzzleDamage, ItemDamage);
        if (fightsDirty)
        {
            (Game.sheet.pelkoRoomModifiers.poisonOnHit, Game.sheet.pelkoRoomModifiers.counterDamage) = (true, 1);
        }
        for (var answer = 0; answer < MostAnswers && !Game.events.Is<BossDyingEvent>(); answer++)
        {
            // Hearts are refilled before each answer, so the hero's losses do not add up over a
            // long fight.
            Game.sheet.hitPoints = FullHearts;
            if (fightsDirty && answer % 3 == 0 && Game.events.Is<IdleEvent>())
            {
                // Answers 0, 3, 6, 9 and 12 give turns 0 to 4, one for each torment, and answer 15
                // starts again at the first. A turn is skipped when the game is not idle at that
                // answer.
                Torment(Rng.Pick(Game.model.enemies), answer / 3);
            }
            player.Answer(Game);
            Driver.RunUntil(() => FloorPlayer.IsAsked(Game), 60);
        }
        Driver.RunUntil(Game.events.Is<GrabBossRewardEvent>, 7.1f);
        Assert.DoesNotContain(Game.model.enemies, enemy => !enemy.boss);
        Assert.False(Game.view.bossesDict[name].Node.Active);
    }

    [Theory]
    [InlineData(1, false, Unlocks.PelkoTheStout)]
    [InlineData(1, true, Unlocks.PelkoTheNimble)]
    [InlineData(2, false, Unlocks.PelkoTheNimble)]
    [InlineData(2, true, Unlocks.PelkoTheStout)]
    [InlineData(3, false, Unlocks.PelkoTheWeird)]
    [InlineData(3, true, Unlocks.PelkoTheWeird, Unlocks.TheBasement)]
    [InlineData(4, false, Unlocks.TheBasement)]
    public void OnlyAFloorThatTheRunOutlastsWaitsForARewardToBeTakenAndLeadsToTheHall(int floor, bool isRewarded, params Unlocks[] unlocks)
    {
        Array.ForEach(unlocks, Game.model.progression.Unlock);
        Game.sheet.currentFloor = floor;
        var (coins, trinkets) = (Game.sheet.coins, Game.sheet.trinkets.Count);
        Beat(Arena.MeetBoss(BossName.Loaf));
        // Views are counted by distinct trinket name, so two different offers are required, not
        // just two views.
        Assert.Equal(isRewarded ? 2 : 0, World.FindAll<TrinketPickupView>().DistinctBy(offer => offer.trinket.enumName).Count());
        Assert.InRange(Game.sheet.coins - coins, 12, 14);
        if (isRewarded)
        {
            player.Answer(Game);
        }
        // Without a reward this event must be reached with no answer given; with one, only after
        // the player has taken a trinket.
        Assert.True(Game.events.Is<GrabBossRewardEvent>());
        Assert.Equal(trinkets + (isRewarded ? 1 : 0), Game.sheet.trinkets.Count);

        Driver.Run(1.1f);
        Assert.Equal(isRewarded, World.Find<LoadingController>()?.scene == SceneNames.Hall);
    }

    [Fact]
    public void WithEverySlotFullTheRewardReplacesATrinket()
    {
        Game.model.progression.Unlock(Unlocks.PelkoTheNimble);
        Beat(Arena.MeetBoss(BossName.Loaf));
        // The slots are filled only after the boss is beaten, so the offer is already made and
        // taking it must ask which trinket to give up.
        Game.sheet.trinkets.Clear();
        var catalogue = Game.model.trinketModel;
        Game.sheet.trinkets.AddRange(catalogue.validTrinkets.Take(PelkoModel.TrinketSlots).Select(catalogue.Make));
        Game.controller.UpdateTrinkets();
        player.Answer(Game);
        Assert.True(Game.events.Is<TrinketReplaceEvent>());

        Driver.Run(1);
        player.Answer(Game);
        Driver.RunUntil(Game.events.Is<GrabBossRewardEvent>, 5);
        Assert.Contains(Game.sheet.trinkets, trinket => trinket.enumName == Game.model.trinketReward);
    }

    private void Beat(Boss boss)
    {
        Hit(boss, boss.health);
        // The room has to count as won on the killing blow itself, before the dying event is
        // waited for.
        Assert.True(Game.model.pelkoEvent.RoomEnd());
        Driver.RunUntil(Game.events.Is<BossDyingEvent>, 5);
        Driver.Run(7.4f);
    }

    private void Torment(Enemy enemy, int turn)
    {
        Action[] torments =
        [
            () => enemy.Booger(1),
            () => enemy.Poison(1),
            () => Game.controller.PullToFront(enemy),
            () => enemy.Blind(1, animate: true),
            enemy.Knockback,
        ];
        // An enemy may leave play between being picked and being tormented.
        if (!enemy.IsOutOfPlay)
        {
            torments[turn % torments.Length]();
        }
    }
}
