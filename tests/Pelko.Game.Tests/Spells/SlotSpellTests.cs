/*
 * Covers spells that act on held spells, spells that cast another one, and what a cancel or a
 * refusal leaves behind. A test fills the slots with Hold, sets costs and mana by hand, taps slots
 * to cast and pick, and then reads the sheet, the mana and the current event. Slots are addressed
 * by index, and selling a spell shifts those after it. The Metronome tests also replace the shared
 * random source, so that the draw is known beforehand.
 */
namespace Pelko.Game.Tests;

/// <summary>The spells that work on other spells, and the ways out of a cast.</summary>
public sealed class SlotSpellTests : SpellFixture
{
    /// <summary>
    /// With 99 health the enemy outlasts the casts and the battle goes on.
    /// </summary>
    public SlotSpellTests() => Place(EnemyName.Dip, 0, 0, health: 99);

    /// <summary>
    /// The sheet's own list, so each read shows the slots as they are now.
    /// </summary>
    private List<SpellElement> Held => Game.sheet.spells;

    [Fact]
    public void TheD6RerollsPriceTagSellsAndCraftPaperCopies()
    {
        Hold(SpellName.CraftPaper, SpellName.D6, SpellName.PriceTag, SpellName.Snack);
        var (snack, coins) = (Held[3], Game.sheet.coins);

        UseOn(item: 0, target: 3);
        // The CraftPaper in slot 0 has become a Snack with a total cost of 6.
        Assert.Equal((SpellName.Snack, 6), (Held[0].enumName, Held[0].cost.Sum()));

        UseOn(item: 1, target: 3);
        // The D6 must put in a new object, even if it draws the same kind of spell, and the slot's
        // view must show that object.
        Assert.NotSame(snack, Held[3]);
        Assert.Same(Held[3], Game.view.spells[3].spell);

        UseOn(item: 2, target: 0);
        // The copy in slot 0 is sold and the others move up. The last slot is left out because its
        // spell came from a random draw.
        Assert.Equal([SpellName.D6, SpellName.PriceTag], Held[..^1].Select(spell => spell.enumName));
        Assert.InRange(Game.sheet.coins - coins, 10, 20);
    }

    /// <summary>
    /// The cost of 5, 0, 3, 2 adds up to 10. One spell takes 2 off and the other 1, but the colour
    /// at index 3, the cheapest one in use, keeps its 2.
    /// </summary>
    [Theory]
    [InlineData(SpellName.GoldenTick, 8)]
    [InlineData(SpellName.SleightOfHand, 9)]
    public void DiscountsSpareTheCheapColours(SpellName spell, int price)
    {
        Hold(spell, SpellName.Snack);
        Held[1].cost = [5, 0, 3, 2, 0, 0];
        TapSlot(0);
        Assert.Equal((price, 2), (Held[1].Price.Sum(), Held[1].Price[3]));
    }

    [Fact]
    public void RefreshChargesTheItemThatLacksCharge()
    {
        Hold(SpellName.Refresh, SpellName.D4, SpellName.D8, SpellName.D20);
        // The D20 is the item short of charge: it must go from 1 to 2, while Refresh itself is
        // spent to 0.
        Held[3].charge = 1;
        TapSlot(0);
        Assert.Equal([0, 1, 0, 2], Held.Select(spell => spell.charge));
    }

    [Fact]
    public void RefreshWithNothingToChargeKeepsThePaymentAndRefusesWithoutMovingOn()
    {
        var refresh = Hold(SpellName.Refresh, SpellName.D4);
        (refresh.cost, Game.model.mana) = (Mana.Of(ManaType.Bone, 2), Mana.Of(ManaType.Bone, 2));
        Driver.Run(1);
        // Taken after a frame has run, so the comparison below shows that the refusal set no new
        // event.
        var idle = Game.model.pelkoEvent;

        TapSlot(0);
        Assert.Same(idle, Game.model.pelkoEvent);
        Assert.Equal(Mana.None(), Game.model.mana);
        Assert.Equal(1, Held[1].charge);
        Assert.Equal((null, false), (Game.model.spellModel.currentSpell, Game.model.spellModel.spellQueued));

        // The same refusal through a direct call: it returns false and the mana is spent again.
        Game.model.mana = Mana.Of(ManaType.Bone, 2);
        Assert.False(refresh.CastSpell());
        Assert.Equal(Mana.None(), Game.model.mana);
        FinishCast();
    }

    // The trinkets' after-effects of an immediate cast wait while it still asks for a tile: run at once, a cancel would keep them.
    [Theory]
    [InlineData(SpellName.CoinRoll, false, 1)]
    [InlineData(SpellName.TracePaper, false, 1)]
    [InlineData(SpellName.TracePaper, true, 0)]
    [InlineData(SpellName.Flip, false, 1)]
    [InlineData(SpellName.Flip, true, 0)]
    public void TheTrinketsActOnceAfterAFinishedCastAndNeverAfterACancelledOne(SpellName name, bool cancel, int afterEffects)
    {
        // Flip gives the TracePaper something to copy that asks for a tile, so both its cancelled
        // and its finished cast can be tried.
        Hold(name, SpellName.Flip);
        var counter = new AfterEffectCounter();
        Game.sheet.trinkets.Add(counter);

        TapSlot(0);
        if (cancel)
        {
            TapCancel();
        }
        else if (Game.events.Is<PuzzleSpellEvent>())
        {
            TapTile(0, 0);
        }
        FinishCast();
        Driver.Run(1);

        // One run for a finished cast, whether or not it asked for a tile, and none for a
        // cancelled one.
        Assert.Equal(afterEffects, counter.Runs);
    }

    /// <summary>
    /// The copied spell costs 9 of each colour and there is no mana, so a coin can only come from a
    /// free copy. The converter has nothing to convert and refuses; the TracePaper's charge is used
    /// up in both cases.
    /// </summary>
    [Theory]
    [InlineData(SpellName.CoinRoll, 1)]
    [InlineData(SpellName.ConverterGreen, 0)]
    public void TracePaperCastsAFreeCopyAndRecoversIfItRefuses(SpellName other, int coins)
    {
        Hold(SpellName.TracePaper, other);
        (Game.model.mana, Game.sheet.coins, Held[1].cost) = (Mana.None(), 0, Mana.Each(_ => 9));
        TapSlot(0);
        FinishCast();
        Assert.Equal((0, coins), (Held[0].charge, Game.sheet.coins));
    }

    [Theory]
    [InlineData(SpellName.CoinRoll, 1)]
    [InlineData(SpellName.ConverterGreen, 0)]
    public void MetronomeCastsAFreeDrawAndRecoversIfItRefuses(SpellName drawn, int coins)
    {
        Hold(SpellName.Metronome).cost = Mana.Of(ManaType.Bone, 1);
        (Game.model.mana, Game.sheet.coins) = (Mana.Of(ManaType.Bone, 1), 0);
        var seed = SeedDrawing(drawn);
        Driver.Run(1);
        // Set last, right before the click, because SeedDrawing predicts the first draw from a
        // fresh source. A draw in between would bring up another spell.
        Rng.Game = new RandomSource(seed);
        Driver.Click(Game.view.spells[0]);
        FinishCast();
        Assert.Equal(Mana.None(), Game.model.mana);
        Assert.Equal(coins, Game.sheet.coins);
        Assert.True(Game.events.IsHerosTurn);
    }

    /// <summary>Every spell that waits for a column, a tile or a held spell once it is paid for.</summary>
    public static TheoryData<SpellName> SpellsThatAsk =>
    [
        .. new SpellModel().spells.Values
            .Where(spell => spell is TilePickSpell or SlotPickSpell or SnotRocketSpell || spell is AttackSpell
            {
                // For attack spells the target type decides: only these four wait for a column.
                targetType: SpellElement.TargetType.FirstInSelectedColumn or SpellElement.TargetType.LastInSelectedColumn
                    or SpellElement.TargetType.FullSelectedColumn or SpellElement.TargetType.FirstRowInSelectedColumn,
            })
            .Select(spell => spell.enumName),
    ];

    [Theory]
    [MemberData(nameof(SpellsThatAsk))]
    [InlineData(SpellName.TracePaper)]
    public void ACancelGivesBackExactlyWhatWasPaid(SpellName name)
    {
        // The TracePaper is added by hand because it asks only through what it copies, here the
        // Flip in slot 1. That slot also serves as a target for spells that pick one.
        var spell = Hold(name, SpellName.Flip);
        (spell.cost, spell.costModifier, Game.model.mana) = (Mana.Of(ManaType.Pee, 4), Mana.Of(ManaType.Pee, -1), Mana.Each(_ => 5));
        TapSlot(0);
        Assert.True(Game.events.Is<SelectSpellColumn>() || Game.events.Is<PuzzleSpellEvent>() || Game.events.Is<SpellModifySpellEvent>());
        TapCancel();
        FinishCast();
        Assert.Equal(Mana.Each(_ => 5), Game.model.mana);
        Assert.Equal(spell.requiredCharge, spell.charge);
    }

    [Theory]
    [InlineData(SpellName.Flip)]
    [InlineData(SpellName.D6)]
    [InlineData(SpellName.PriceTag)]
    public void TheCancelControlGoesWithThePick(SpellName name)
    {
        Hold(name, SpellName.Snack);
        TapSlot(0);
        if (Game.events.Is<PuzzleSpellEvent>())
        {
            TapTile(0, 0);
        }
        else
        {
            TapSlot(1);
        }

        // Checked before the cast is finished: the control must be gone as soon as the pick is
        // made.
        Assert.Null(Driver.FindPointOn(Game.view.guiSide.cancelView.Node));
        FinishCast();
    }

    [Fact]
    public void AfterPriceTagNothingIsRerolled()
    {
        Hold(SpellName.Rock, SpellName.PriceTag, SpellName.Lemon);
        // This trinket always answers yes to a reroll of costs, so a reroll after the sale would
        // be free to change the Lemon's 3.
        Game.sheet.hiddenTrinket = new Rerolling();
        Held[2].cost = Mana.Of(ManaType.Pee, 3);

        UseOn(item: 1, target: 0);
        Driver.Run(1);

        // With the Rock sold, the Lemon has moved from slot 2 to slot 1.
        Assert.Equal([SpellName.PriceTag, SpellName.Lemon], Held.Select(spell => spell.enumName));
        Assert.Equal(Mana.Of(ManaType.Pee, 3), Held[1].cost);
    }

    [Fact]
    public void ACancelledMetronomeDrawRefundsTheMetronome()
    {
        Hold(SpellName.Metronome).cost = Mana.Of(ManaType.Bone, 4);
        Game.model.mana = Mana.Of(ManaType.Bone, 4);
        var seed = SeedDrawing(SpellName.Eraser);
        Driver.Run(1);
        Rng.Game = new RandomSource(seed);
        Driver.Click(Game.view.spells[0]);
        // The drawn spell is now current and waits for its pick, while the 4 paid for the
        // Metronome are gone.
        Assert.IsType<EraserSpell>(Game.model.spellModel.currentSpell);
        Assert.Equal(Mana.None(), Game.model.mana);

        TapCancel();
        FinishCast();
        // The refund is the Metronome's price, not the cost of the spell it drew.
        Assert.Equal(Mana.Of(ManaType.Bone, 4), Game.model.mana);
    }

    [Fact]
    public void ANeedleTakesOneOffTheFirstOfTheLargestCosts()
    {
        Hold(SpellName.Flip, SpellName.Snack, SpellName.Lard);
        (Held[0].cost, Held[1].cost, Held[2].cost) = ([2, 0, 2, 0, 0, 0], Mana.Of(ManaType.Pee, 4), Mana.Of(ManaType.Bone, 4));
        var needle = Templates.Instantiate(NeedleView.Template).Get<NeedleView>();
        needle.Node.Position = new Vector3(0, 0.5f, -2.5f);
        needle.SetNeedle(NeedleController.Appearance.Green, 3);
        Driver.Run(1);

        // The needle costs 3 coins: the click with 2 must change nothing, and the click with 3
        // takes them all, lowers one cost and removes the needle.
        foreach (var coins in (int[])[2, 3])
        {
            Game.sheet.coins = coins;
            Driver.Click(needle);
        }

        Assert.Equal([4, 3, 4], Held.Select(spell => spell.cost.Sum()));
        Assert.Equal((0, true), (Game.sheet.coins, needle.IsDestroyed));
    }

    /// <summary>A seed with which the Metronome draws this spell.</summary>
    private int SeedDrawing(SpellName spell)
    {
        // Must match the Metronome's own draw: the same keys in the same order, without the
        // Metronome itself.
        var others = Game.model.spellModel.spellKA.Keys.Where(name => name != SpellName.Metronome).ToList();
        // Tries seeds from 0 up and returns the first that hits; First throws if none of the
        // 10,000 does.
        return Enumerable.Range(0, 10_000).First(seed => others[new RandomSource(seed).Range(0, others.Count)] == spell);
    }

    /// <summary>
    /// Both indices refer to the slots before the cast, since the target is tapped while the item
    /// is still waiting for its pick.
    /// </summary>
    private void UseOn(int item, int target)
    {
        TapSlot(item);
        TapSlot(target);
        FinishCast();
    }

    private sealed class Rerolling : TrinketElement
    {
        public override bool RerollSpellCost() => true;
    }

    /// <summary>Asked for its recharge chance each time the after-effects of a cast run.</summary>
    private sealed class AfterEffectCounter : TrinketElement
    {
        public int Runs { get; private set; }

        public override float RechargeOnSpell()
        {
            Runs++;
            // No recharge chance, so counting does not itself change the charge of a spell.
            return 0;
        }
    }
}
