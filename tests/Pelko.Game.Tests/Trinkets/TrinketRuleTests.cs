/*
 * Tests the trinkets from two tables, one for those that act by chance and one for those with a
 * fixed effect. Each entry holds the expected numbers and a delegate that carries out a trial on
 * the running test, mostly by way of Change and the small helpers at the end. Cases turns the
 * names of a table into theory cases, without and with a Curio, and the two theories look the
 * entry up again by name. A further test compares the tables with the pool, so a trinket that
 * joins the pool needs an entry or a place among those tried elsewhere.
 */
using static Pelko.Game.Block;
using static Pelko.Game.TrinketName;

namespace Pelko.Game.Tests;

public sealed class TrinketRuleTests : TrinketFixture
{
    /// <summary>Each trinket that acts by chance: that chance, whether a curio doubles it, and a trial that says if it acted.</summary>
    private static readonly Dictionary<TrinketName, (float Chance, bool Doubles, Func<TrinketRuleTests, bool> Acts)> Chances = new()
    {
        [SuperBall] = (0.5f, true, t => Change(() => t.Foe.position.y, t.Hit) < 0),
        [PinkEye] = (0.25f, true, t => Change(() => t.Foe.poison, t.Hit) > 0),
        [MomsPhoto] = (0.25f, true, t => Change(() => t.Foe.blind, t.Hit) > 0),
        [MysteriousBag] = (0.25f, true, t => t.Place(EnemyName.Dip, 0, 1, health: 9) is var next && Change(() => next.health, t.Hit) < 0),
        [Tweezers] = (0.5f, true, t => Change(() => t.AllMana, t.Hit) == 1),
        [DrakulaTeeth] = (0.1f, true, t => Change(() => t.Hearts, t.Hit) == 0.5f),
        [BloodyBattery] = (0.25f, true, t => Change(() => t.Moves, t.Hit) == 1),
        [AABattery] = (0.25f, true, t => Change(() => t.Moves, t.Kill) == 1),
        [SoulBag] = (0.25f, true, t => Change(() => t.Moves, t.Kill) == 1),
        [SantaSangre] = (0.1f, true, t => Change(() => t.Souls, t.Kill) == 0.5f),
        [Artery] = (0.1f, true, t => Change(() => t.Hearts, t.Kill) == 0.5f),
        [Pinky] = (0.3333f, true, t => Change(() => t.Tiles(BlockType.Wild), t.Kill) == 1),
        [Target] = (0.15f, true, t => Change(() => t.Wounds, t.Hit) > 1),
        [RatTail] = (0.1f, false, t => Change(() => t.Hearts, t.BeStruck) == 0),
        [SwallowedPenny] = (0.25f, true, t => Change(() => t.Game.sheet.coins, t.BeStruck) == 1),
        [StrayBarb] = (0.1f, true, t => Change(() => t.Game.model.dontGoToNextEnemyAttack ? 1 : 0, t.BeStruck) == 1),
        [SharpNail] = (0.1f, true, t => Change(() => t.Wounds, t.PlayRound) > 0),
        [CurvedHorn] = (0.33f, true, t => Change(() => t.Game.sheet.getItemDamage(), t.NewRound) == 1),
        [AAABattery] = (0.1f, false, t => Change(() => t.Moves, t.NewRound) == 1),
        [WetDiaper] = (0.25f, true, t => Change(() => t.Moves, () => t.Game.controller.ModifyActionPoint(1)) == 2),
        [RatHeart] = (0.25f, false, t => t.SoulsOfAFrailHero(t.Game.controller.StartRoom) == 0.5f),
        [Magnet] = (0.3333f, true, t => t.Game.controller.CalculateReward() == 5),
        [BagOSucking] = (0.5f, false, t => Change(() => t.AllMana, t.HitWithSpell) >= 3),
        [NineVolt] = (0.25f, true, t => t.HoldEmptyItem() is var item && Change(() => item.charge, t.Game.trinkets.RechargeOnSpell) == 1),
    };

    /// <summary>Each other trinket: what a trial measures with it alone, and with a curio beside it.</summary>
    private static readonly Dictionary<TrinketName, (float Alone, float WithCurio, Func<TrinketRuleTests, float> Measure)> Amounts = new()
    {
        [MysticMarble] = (2, 2, t => t.ComboOf("TTTT")),
        [BoneSpur] = (2, 2, t => t.ComboOf("BBBB")),
        [IBS] = (2, 3, t => t.ComboOf("PPPP")),
        [SinusInfection] = (1, 2, t => Change(() => t.Wounds, () => t.Foe.Booger(1))),
        [BlackMagic] = (3, 6, t => Change(() => t.Wounds, () => t.Clear("CCCC"))),
        [BlackCandle] = (0, 0, t => Change(() => t.Hearts, () => t.Clear("CCCC"))),
        [PuzzlePiece] = (10, 16, t => Change(() => t.AllMana, () => t.Clear("BBWB"))),
        [TurtleShell] = (-1, -1, t => Change(() => t.Hearts, () => Array.ForEach([1, 2, 3], _ => t.BeStruck()))),
        [Breakfast] = (0.5f, 0.5f, t => Change(() => t.Hearts, t.StartRoom)),
        [Hoof] = (1, 1, t => Change(() => t.Moves, t.StartRoom)),
        [Clover] = (1, 2, t => t.Game.sheet.getLuck()),
        [ToiletSeat] = (1, 2, t => t.ManaOfNewRound(ManaType.Pee)),
        [ChickenBone] = (1, 2, t => t.ManaOfNewRound(ManaType.Bone)),
        [FalseTeeth] = (1, 2, t => t.ManaOfNewRound(ManaType.Tooth)),
        [UsedTissue] = (1, 2, t => t.ManaOfNewRound(ManaType.Booger)),
        [Turdy] = (1, 2, t => t.ManaOfNewRound(ManaType.Poop)),
        [SmallBox] = (3, 3, t => Change(() => t.AllMana, t.StartRoom)),
        [SilverSkull] = (1, 1, t => Change(() => t.AllMana, t.Kill)),
        [BagOfLeeches] = (6, 12, t => Change(() => t.AllMana, t.Hit)),
        [BagOJuice] = (5, 10, t => Change(() => t.AllMana, t.BeStruck)),
        [StemCell] = (0.5f, 1, t => Change(() => t.Hearts, () => t.Game.events.SetEvent(new RoomEndEvent()))),
        [PainfulBag] = (1, 1, t => Change(() => t.Game.sheet.getPuzzleDamage(), t.BeStruck)),
        [BloodBag] = (1, 2, t => Change(() => t.Game.sheet.getPuzzleDamage(), (Action)t.BeStruck + t.BeStruck + t.NewRound)),
        [Norovirus] = (1, 2, t => t.RetaliationOfBarrier()),
        [HeartLocket] = (3, 5, t => t.Game.trinkets.StartingBlocks()[(int)ManaType.Heart]),
        [Plunger] = (2, 4, t => t.Game.trinkets.StartingBlocks()[(int)ManaType.Poop]),
        [Rib] = (2, 4, t => t.Game.trinkets.StartingBlocks()[(int)ManaType.Bone]),
        [NoseGoblin] = (2, 4, t => t.Game.trinkets.StartingBlocks()[(int)ManaType.Booger]),
        [OldTooth] = (2, 4, t => t.Game.trinkets.StartingBlocks()[(int)ManaType.Tooth]),
        [Sample] = (2, 4, t => t.Game.trinkets.StartingBlocks()[(int)ManaType.Pee]),
        [ThreeDollarBill] = (1, 2, t => Change(() => t.Tiles(BlockType.Wild), t.Redeal)),
        [CoinPurse] = (4, 5, t => t.Game.controller.CalculateReward()),
        [CashGrab] = (4, 5, t => t.Game.controller.CalculateReward()),
        [EggBeater] = (5, 5, t => t.BonesAfterKillWithFivePee()),
        [WhiteCandle] = (-1, -2, t => t.CursesAfterNewRound()),
        [ButterBean] = (-1, -1, t => Change(() => t.Foe.position.y, t.OpenFight)),
        [Fracture] = (1, 2, t => Change(() => t.Wounds, t.OpenFight)),
        [Goober] = (1, 2, t => Change(() => t.Foe.boogerCounter, t.OpenFight)),
        [ColostomyBag] = (1, 2, t => Change(() => t.Game.view.shitView.availableShit.Sum(barrier => barrier.health), t.OpenFight)),
        [Feather] = (1, 2, t => t.FreeSpellsAtHalfAHeart()),
        [PinkBow] = (1, 2, t => Change(() => t.Souls, t.Game.trinkets.EndChapter)),
        [OneUp] = (3, 3, t => Change(() => t.Hearts, () => t.Game.controller.TakeDamage(-9))),
        [BagOTrash] = (1, 1, t => t.CostChangesByCasting() ? 1 : 0),
        [RainbowBag] = (0, 0, t => t.SpellsKeptBy(t.StartRoom)),
        [NegaCrown] = (0, 0, t => t.ChampionsAtDraw(0.045f)),
        [Glitch] = (1, 1, t => Change(() => t.Game.controller.GetTrinket(0) is RatTailTrinket ? 1 : 0, t.StartRoom)),
        [LotusPetal] = (18, 18, t => t.Used(() => t.AllMana)),
        [Death] = (-1, -1, t => t.Used(() => t.Game.controller.EnemiesLeft())),
        [Boom] = (6, 6, t => t.Used(() => t.Wounds)),
        [TheDevil] = (1, 1, t => t.Used(() => t.Game.sheet.getPuzzleDamage())),
        [Dinner] = (3, 3, t => t.Used(() => t.Hearts)),
        [Hierophant] = (2, 2, t => t.SoulsOfAFrailHero(() => t.TapTrinket())),
        [Experimental] = (2, 2, t => t.Used(() => t.Game.sheet.getLuck() + t.Tiles(BlockType.Curse))),
        [ModelingClay] = (0, 1, t => t.Used(() => t.Game.trinkets.EffectMultiplier())),
        [Thermos] = (1, 1, t => t.HoldEmptyItem() is var item ? t.Used(() => item.IsReady() ? 1 : 0) : 0),
        [BrownTick] = (-1, -1, t => t.HoldEmptyItem() is var item ? t.Used(() => item.requiredCharge) : 0),
        [RainbowTick] = (-1, -1, t => t.Used(() => t.Game.sheet.spells.Sum(spell => spell.cost.Sum()))),
        [TheStars] = (1, 1, t => t.Used(() => t.Game.room.treasureNo, wait: 3)),
        [TheFool] = (-2, -2, t => t.Used(() => t.Hearts, wait: 3)),
    };

    /// <summary>
    /// Only the name and the flag are passed as case data. This property is static and read without
    /// a test instance, while the delegates need one with its game running, so they take it as an
    /// argument.
    /// </summary>
    public static TheoryData<TrinketName, bool> ChanceCases => Cases(Chances.Keys);
    public static TheoryData<TrinketName, bool> AmountCases => Cases(Amounts.Keys);

    private int Moves => Game.model.actionPoints;

    /// <summary>
    /// A chance acts when the draw is below it. The same trial runs on both sides of the limit:
    /// SuperBall alone, at 0.5, must do nothing on 0.51 and act on 0.49.
    /// </summary>
    [Theory]
    [MemberData(nameof(ChanceCases))]
    public void ActsOnADrawBelowItsChanceAndNotAbove(TrinketName name, bool withCurio)
    {
        const float Margin = 0.01f;
        var (chance, doubles, acts) = Chances[name];
        // PinkEye goes from 0.25 to 0.5 beside a curio. RatTail is marked as not doubling, so its
        // limit must stay at 0.1 with the curio worn.
        chance *= withCurio && doubles ? 2 : 1;
        Wear(withCurio ? [name, Curio] : [name]);

        Rng.Game = new FixedDraws(chance + Margin);
        // SuperBall with a curio reaches 1, where no draw may fail. The first trial is then
        // skipped, and only the draw of 0.99 is tried.
        Assert.False(chance < 1 && acts(this));
        // The second trial needs a fresh foe, as the first may have changed this one; the trial
        // for MysteriousBag also leaves a second dip standing, which is cleared away here.
        Game.controller.DespawnEnemies();
        Foe = Place(EnemyName.Dip, 1, 1, health: Sturdy);
        Rng.Game = new FixedDraws(chance - Margin);
        Assert.True(acts(this));
    }

    [Theory]
    [MemberData(nameof(AmountCases))]
    public void ChangesItsRule(TrinketName name, bool withCurio)
    {
        // The second amount is not always twice the first: PuzzlePiece goes from 10 to 16, and
        // Hoof stays at 1.
        var (alone, doubled, measure) = Amounts[name];
        Wear(withCurio ? [name, Curio] : [name]);
        // A draw of 0.99 keeps effects with a lower chance from adding to the amount. Some trials
        // put in another source of their own.
        Rng.Game = new FixedDraws(0.99f);
        Assert.Equal(withCurio ? doubled : alone, measure(this));
    }

    [Fact]
    public void EveryTrinketOfThePoolIsTried()
    {
        // Curio has no entry of its own because it is worn in the second case of every other
        // trinket.
        TrinketName[] triedElsewhere = [Curio, SteamSale];
        // Only this direction is checked: a table may hold a trinket that is not in the pool, but
        // not the reverse.
        Assert.Empty(Game.model.trinketModel.validTrinkets.Except([.. Chances.Keys, .. Amounts.Keys, .. triedElsewhere]));
        // Counts just the entries filed under their own name, so one stored under a wrong key
        // lowers the total. The number must change whenever a trinket is made or removed.
        Assert.Equal(97, Game.model.trinketModel.trinkets.Count(entry => entry.Key == entry.Value.enumName));
    }

    [Fact]
    public void TheUnmadeTrinketsKeepTheirNamesAndTitles()
    {
        Assert.Equal(100, TrinketModel.trinketNames.Count);
        // Both sides are sorted, so the order of the dictionaries doesn't matter. As keys can't
        // repeat, this also shows that no two names lead to the same trinket.
        Assert.Equal(TrinketModel.trinketNames.Values.Order(), TrinketModel.trinketKA.Keys.Order());
        Assert.Equal(CatNip, TrinketModel.trinketNames["CatNip"]);
        Assert.False(TrinketModel.trinketNames.ContainsKey("TheHermit"));
        // Titles can't be worked out from the enum names: BagOfLeeches has spaces in its title,
        // CurvedHorn has none, and OneUp is written with a digit.
        Assert.Equal(
            ["Catnip", "Thumb Tack", "Horn", "CurvedHorn", "1up", "Bag Of Leeches"],
            [.. new[] { CatNip, ThumbTack, Horn, CurvedHorn, OneUp, BagOfLeeches }.Select(name => TrinketModel.trinketKA[name])]);
        // Horn has a name and a title but no trinket in the model, so a title is no proof that
        // Make can build one.
        Assert.DoesNotContain(Horn, Game.model.trinketModel.trinkets.Keys);
    }

    [Fact]
    public void EveryMadeTrinketSaysWhatItDoes()
    {
        // These cards are written to say no more than their names.
        TrinketName[] named = [PainfulBag, BagOfLeeches, OneUp];
        // Strips all but letters and digits and lowers the case, so that "Bag Of Leeches" and "bag
        // of leeches!" are equal and a card can't pass by punctuation alone.
        string Plain(string text) => new([.. text.Where(char.IsLetterOrDigit).Select(char.ToLowerInvariant)]);
        var silent = Game.model.trinketModel.trinkets
            .Where(entry => entry.Value.name == "" || Plain(entry.Value.name) == Plain(TrinketModel.trinketKA[entry.Key]))
            .Select(entry => entry.Key);
        // The result is sorted by enum value, so the expected names must be listed in that order
        // too.
        Assert.Equal(named, silent.Order());
    }

    /// <summary>
    /// Gives two cases for each name, first alone and then with the curio, so the 24 chances make
    /// 48 cases.
    /// </summary>
    private static TheoryData<TrinketName, bool> Cases(IEnumerable<TrinketName> names)
    {
        var cases = new TheoryData<TrinketName, bool>();
        foreach (var name in names)
        {
            cases.Add(name, false);
            cases.Add(name, true);
        }
        return cases;
    }

    private void StartRoom() => Game.events.SetEvent(new RoomStartEvent());

    private void Redeal()
    {
        // FixedDraws would take the first choice at every pick while the board is dealt; the fixed
        // seed gives a mixed board that is the same on each run.
        Rng.Game = new RandomSource(1);
        Game.board.initializePuzzle(true);
    }

    /// <summary>
    /// Measures what a tap on the trinket in slot 0 changes. The wait is inside the measured
    /// action, so the second reading is taken after it.
    /// </summary>
    private float Used(Func<float> measure, float wait = 0) => Change(measure, () =>
    {
        // Only a trial that waits, TheStars or TheFool, changes the source. The others keep the
        // fixed draw of the theory, and are read straight after the tap.
        Rng.Game = wait > 0 ? new RandomSource(1) : Rng.Game;
        TapTrinket();
        Driver.Run(wait);
    });

    private int ComboOf(string row)
    {
        Clear(row);
        // Clear lays a board with no other shape, so the first combo is the one made by the row.
        return Game.model.combos[0].amount;
    }

    /// <summary>
    /// Follows a single colour, so mana of other colours that comes with the new round doesn't
    /// count.
    /// </summary>
    private float ManaOfNewRound(ManaType colour) => Change(() => Game.model.mana[(int)colour], NewRound);

    /// <summary>
    /// The tables call this through "is var item", which matches whatever is returned. It serves to
    /// hold the item before the first reading, and the 0 in the other branch is never reached.
    /// </summary>
    private SpellElement HoldEmptyItem()
    {
        var item = Hold(SpellName.YumHeart);
        item.charge = 0;
        return item;
    }

    /// <summary>
    /// The barrier is put up before measuring, and the old foe gives way to a primed one, so that a
    /// single round brings its attack. Wounds reads Foe anew each time and so counts the new one.
    /// </summary>
    private float RetaliationOfBarrier()
    {
        Game.controller.DespawnEnemies();
        Foe = Place(EnemyName.Dip, 1, 2, primed: true, health: Sturdy);
        Game.view.shitView.availableShit[1].dropDown(3);
        return Change(() => Wounds, PlayRound);
    }

    private float BonesAfterKillWithFivePee()
    {
        // All mana is replaced by five of one colour, so a rise of 5 in bone means that the whole
        // of it was turned.
        Game.model.mana = Mana.Of(ManaType.Pee, 5);
        return Change(() => Game.model.mana[(int)ManaType.Bone], Kill);
    }

    private float CursesAfterNewRound()
    {
        // The curses are added before the first reading and so don't count. Three are enough for
        // the two that WhiteCandle takes away beside a curio.
        Game.controller.AddCurse(3);
        return Change(() => Tiles(BlockType.Curse), NewRound);
    }

    /// <summary>
    /// The fixture starts the hero on 3 hearts, so damage of -2.5 leaves him 0.5. The result is how
    /// many more spells are ready at that point.
    /// </summary>
    private float FreeSpellsAtHalfAHeart() =>
        Change(() => Game.sheet.spells.Count(spell => spell.IsReady()), () => Game.controller.TakeDamage(-2.5f));

    private float SoulsOfAFrailHero(Action by)
    {
        // This is the base value, not the current hit points that Hearts reads, and it must be set
        // before the change runs.
        Game.sheet.pelkoBaseInfo.hitPoints = 3;
        return Change(() => Souls, by);
    }

    private bool CostChangesByCasting()
    {
        // Hold makes the spell without a generated cost, so a sum above 0 after the cast comes
        // from casting it.
        var spell = Hold(SpellName.Addy);
        TapSlot(0);
        FinishCast();
        return spell.cost.Sum() > 0;
    }

    private float SpellsKeptBy(Action change)
    {
        // The list is copied first because the change swaps spells in the sheet's own list.
        var before = Game.sheet.spells.ToList();
        change();
        Assert.Equal(before.Select(spell => spell.category), Game.sheet.spells.Select(spell => spell.category));
        // Counts the spells that are in both lists. RainbowBag expects 0: all are replaced, yet
        // the check above demands the same categories in the same order.
        return before.Intersect(Game.sheet.spells).Count();
    }

    private float ChampionsAtDraw(float draw)
    {
        // Replaces the theory's 0.99 with a low draw, so that the expected 0 champions doesn't
        // merely follow from a high one.
        Rng.Game = new FixedDraws(draw);
        Game.controller.MakeAChampion();
        return Game.model.enemies.Count(enemy => enemy.championType != Enemy.ChampionType.NotAChampion);
    }
}
