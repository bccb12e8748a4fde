/*
 * Casts spells on a hero with known numbers and compares a snapshot from before with one from
 * after. Numbers flattens hearts, coins, moves, mana, round and room modifiers and guards into one
 * ordered list of names and values, and the difference is written out as text such as "hearts
 * +0.5, goo +4". Since the whole list is compared, a side effect on any listed number fails the
 * test too. The remaining tests cover stacking, conversion of mana and refusals.
 */
namespace Pelko.Game.Tests;

/// <summary>The spells that change the hero's numbers. Each must make its own change and no other.</summary>
public sealed class HeroSpellTests : SpellFixture
{
    /// <summary>
    /// The enemy has 99 health to outlast the spells. The hero has 2 hearts of 4, which leaves room
    /// both to heal and to pay with a heart.
    /// </summary>
    public HeroSpellTests()
    {
        Place(EnemyName.Dip, 0, 0, health: 99);
        Game.model.mana = Mana.Each(_ => 1);
        (Game.sheet.pelkoBaseInfo.hitPoints, Game.sheet.hitPoints) = (4, 2);
    }

    /// <summary>
    /// Several outcomes after a spell are alternatives for a random result, as with WoodenNickel.
    /// An empty string means that no number may change. The parts of a string must stand in the
    /// order in which Numbers lists them.
    /// </summary>
    [Theory]
    [InlineData(SpellName.Snack, "hearts +0.5")]
    [InlineData(SpellName.YumHeart, "hearts +1")]
    [InlineData(SpellName.RottenMeat, "hearts +0.5, goo +4")]
    [InlineData(SpellName.Lard, "hearts +1, nextMoves -1")]
    [InlineData(SpellName.Mushroom, "hearts +0.5, room.damage +1")]
    [InlineData(SpellName.PrayerCard, "souls +0.5")]
    [InlineData(SpellName.TheRelic, "souls +1")]
    [InlineData(SpellName.CatPaw, "hearts -1, souls +1")]
    [InlineData(SpellName.BrownBelt, "Room guard +1, guard.blockAndCounter +1")]
    [InlineData(SpellName.Euthanasia, "Room guard +1, guard.damageOnHit +6")]
    [InlineData(SpellName.TrashLid, "Room guard +1, guard.blockCounter +2")]
    [InlineData(SpellName.OldPillow, "Round guard +1, guard.blockOnce +1")]
    [InlineData(SpellName.OrangeBelt, "Round guard +1, guard.counterDamage +1")]
    [InlineData(SpellName.SmokeMachine, "Round guard +1, guard.dodgeChance +0.5")]
    [InlineData(SpellName.YellowBelt, "Round guard +1, guard.dodgeChance +0.05")]
    [InlineData(SpellName.BarbedWire, "Round guard +1, guard.damageOnHit +1")]
    [InlineData(SpellName.WhiteBelt, "Round guard +1")]
    [InlineData(SpellName.StopWatch, "round.slow +1")]
    [InlineData(SpellName.Addy, "round.damage +1")]
    [InlineData(SpellName.RoidRage, "round.crit +1")]
    [InlineData(SpellName.LooseChange, "round.coinForHurt +1")]
    [InlineData(SpellName.TheVirus, "room.poisonOnHit +1")]
    [InlineData(SpellName.SilverChip, "room.rewardMultiplier +1")]
    [InlineData(SpellName.Pentagram, "room.damage +1")]
    [InlineData(SpellName.MissingPiece, "room.puzzleDamage +1")]
    [InlineData(SpellName.BlindRage, "room.damage +1, room.damageMultiplier +1")]
    [InlineData(SpellName.LuckyFoot, "room.luck +1")]
    [InlineData(SpellName.WoodenSpoon, "moves +1, room.actionPoints +1")]
    [InlineData(SpellName.WatchBattery, "moves +1")]
    [InlineData(SpellName.Juiced, "moves +1")]
    [InlineData(SpellName.LithiumBattery, "moves +2")]
    [InlineData(SpellName.BigSlurp, "moves +2")]
    [InlineData(SpellName.TimeWalker, "moves +3")]
    [InlineData(SpellName.MegaBattery, "moves +3, mana +3")]
    [InlineData(SpellName.DarkLotus, "mana +3")]
    [InlineData(SpellName.Box, "mana +6")]
    [InlineData(SpellName.BloodRights, "mana +6")]
    [InlineData(SpellName.CoinRoll, "coins +1")]
    [InlineData(SpellName.D20, "souls +1, coins +1")]
    [InlineData(SpellName.TrapDoor, "coins +10")]
    [InlineData(SpellName.WoodenNickel, "coins +1", "coins +2")]
    [InlineData(SpellName.Refresh, "")]
    [InlineData(SpellName.TracePaper, "")]
    public void ACastMakesItsChange(SpellName spell, params string[] outcomes)
    {
        var before = Numbers();
        Cast(spell);

        // A name missing from the first snapshot counts from 0, so a new guard shows up with its
        // full values. Differences are written with a sign and at most two decimals in the
        // invariant culture, so 0.05 becomes "+0.05" on any machine.
        var changes = Numbers().Select(number => (number.Key, By: number.Value - before.GetValueOrDefault(number.Key)))
            .Where(change => change.By != 0).Select(change => FormattableString.Invariant($"{change.Key} {change.By:+0.##;-0.##}"));
        Assert.Contains(string.Join(", ", changes), outcomes);
        Assert.All(Game.sheet.pelkoModifierObjects, guard => Assert.True(guard.modifierObject?.Active));
        // Finished only after the comparison, so the numbers are those directly after the cast.
        FinishCast();
    }

    [Theory]
    [InlineData(SpellName.SmokeMachine, 0.5f)]
    [InlineData(SpellName.YellowBelt, 0.1f)]
    public void OnlyTheYellowBeltStacks(SpellName spell, float chance)
    {
        Cast(spell);
        // The second use of the same spell. Both must end in a single guard: the belt adds 0.05
        // twice to reach 0.1, while the SmokeMachine stays at 0.5.
        TapSlot(0);
        Assert.Equal(chance, Assert.Single(Game.sheet.pelkoModifierObjects).dodgeChance, 3);
    }

    [Theory]
    [InlineData(SpellName.ConverterRed, ManaType.Heart)]
    [InlineData(SpellName.ConverterGreen, ManaType.Booger)]
    [InlineData(SpellName.ConverterWhite, ManaType.Bone)]
    [InlineData(SpellName.ConverterGrey, ManaType.Tooth)]
    [InlineData(SpellName.ConverterYellow, ManaType.Pee)]
    [InlineData(SpellName.ConverterBrown, ManaType.Poop)]
    public void AConverterTradesTwoOtherColoursForItsOwn(SpellName spell, ManaType colour)
    {
        Cast(spell);
        // Six colours start at 1 each. Two drop to 0 and the spell's own rises to 2, so the total
        // falls from 6 to 5.
        Assert.Equal([0, 0, 1, 1, 1, 2], Game.model.mana.Order());
        Assert.Equal(2, Game.model.mana[(int)colour]);
        // Heart mana must not be among the two that pay, whichever colours are taken.
        Assert.NotEqual(0, Game.model.mana[(int)ManaType.Heart]);
    }

    [Fact]
    public void LibraRoundsUpAndTheD8KeepsTheTotalOnceARound()
    {
        // The total is 43, and 43 / 6 is about 7.17, so Libra gives 8 of each colour and the sum
        // becomes 48.
        Game.model.mana = [9, 9, 9, 9, 7, 0];
        Cast(SpellName.Libra);
        Assert.Equal(Mana.Each(_ => 8), Game.model.mana);

        Cast(SpellName.D8);
        Assert.Equal(48, Game.model.mana.Sum());
        Assert.NotEqual(Mana.Each(_ => 8), Game.model.mana);
        // The D8 sits in slot 0 and must not be ready again directly after its use.
        Assert.False(Game.sheet.spells[0].IsReady());
    }

    /// <summary>
    /// Half a heart is too little to give one away, and with 2 hearts and 1.5 soul hearts the trade
    /// is refused as well. Hearts, souls and the charge of 1 all stay.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(2, 1.5f)]
    public void CatPawRefusesAtNoCost(float hearts, float souls)
    {
        (Game.sheet.hitPoints, Game.sheet.soulHearts) = (hearts, souls);
        Cast(SpellName.CatPaw);
        Assert.Equal((hearts, souls, 1), (Game.sheet.hitPoints, Game.sheet.soulHearts, Game.sheet.spells[0].charge));
        FinishCast();
    }

    /// <summary>
    /// Reflection picks up public fields of primitive type, so a new number or flag in a modifier
    /// class is compared without a change here. Flags become 0 or 1; enums, strings and properties
    /// are skipped.
    /// </summary>
    private static IEnumerable<(string, float)> FieldsOf(string owner, object record) =>
        record.GetType().GetFields().Where(field => field.FieldType.IsPrimitive)
            .Select(field => ($"{owner}.{field.Name}", Convert.ToSingle(field.GetValue(record), null)));

    /// <summary>
    /// The order of the entries is the order of the parts in the expected strings. Names must be
    /// unique, since the dictionary throws on a duplicate; two guards at the same time would clash
    /// on their "guard." names. The entry of 1 per guard makes a guard visible even when all its
    /// fields are 0, as with the WhiteBelt.
    /// </summary>
    private OrderedDictionary<string, float> Numbers()
    {
        var (sheet, model) = (Game.sheet, Game.model);
        (string Name, float Value)[] numbers =
        [
            ("hearts", sheet.hitPoints), ("souls", sheet.soulHearts), ("coins", sheet.coins), ("moves", model.actionPoints),
            ("nextMoves", model.actionPointModifier), ("mana", model.mana.Sum()),
            ("goo", Gooed),
            .. FieldsOf("round", sheet.pelkoRoundModifiers), .. FieldsOf("room", sheet.pelkoRoomModifiers),
            .. sheet.pelkoModifierObjects.SelectMany(guard => FieldsOf("guard", guard).Prepend(($"{guard.modifierType} guard", 1))),
        ];
        return new(numbers.Select(number => KeyValuePair.Create(number.Name, number.Value)));
    }
}
