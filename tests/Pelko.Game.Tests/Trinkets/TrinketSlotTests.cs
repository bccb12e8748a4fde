/*
 * Plays trinkets in a running game and checks what they change. Most tests set the scene with
 * Wear, Hold or Place, act by a tap, a blow or an event, and then measure with Change or compare
 * the names in Acting. State is set straight on the sheet and the model, so each test prepares it
 * before the action that reads it, and keeps a reference to whatever the action may replace.
 */
using static Pelko.Game.TrinketName;

namespace Pelko.Game.Tests;

public sealed class TrinketSlotTests : TrinketFixture
{
    private IEnumerable<TrinketName> Acting => Game.controller.SlotTrinkets().Select(trinket => trinket.enumName);

    [Theory]
    [MemberData(nameof(EveryHero.Cases), MemberType = typeof(EveryHero))]
    public void EachHeroHasHisHiddenAbility(CharacterSheet.PelkoType hero)
    {
        Game.sheet.hiddenTrinket = Game.model.trinketModel.Make(HeroTuning.Heroes[(int)hero].hiddenTrinket);
        var firstSpell = Game.sheet.spells[0];
        Game.model.mana[0] = 1;
        // Heroes without an arm of their own fall to the last one: its measure is 1 while the
        // first spell is still the same object and 0 once it is another, so -1 means that starting
        // the room replaced it.
        var (expected, change) = hero switch
        {
            CharacterSheet.PelkoType.TheBrave => (2, Change(() => Game.sheet.getPuzzleDamage(), () => Game.controller.TakeDamage(-2))),
            CharacterSheet.PelkoType.TheStout => (-1, Change(() => AllMana, Arena.StartEnemiesTurn)),
            CharacterSheet.PelkoType.TheNimble => (6, Change(() => AllMana, Hit)),
            CharacterSheet.PelkoType.TheWeird => (1, Change(() => Game.model.actionPoints, Kill)),
            CharacterSheet.PelkoType.TheDead => (9, Change(() => AllMana, Game.controller.StartRoom)),
            _ => (-1, Change(() => Game.sheet.spells[0] == firstSpell ? 1 : 0, Game.controller.StartRoom)),
        };
        Assert.Equal(expected, change);
    }

    [Fact]
    public void AStandInLeavesWithItsGlitchAndTheOthersMoveDownWithTheirs()
    {
        Wear(Glitch, Clover, Glitch);
        (Game.model.fakeTrinkets[0], Game.model.fakeTrinkets[2]) = (new OneUpTrinket(), new HoofTrinket());

        // The hero survives this blow at the cost of slot 0. Clover and the last Glitch move from
        // 1 and 2 to 0 and 1, and Hoof must move from 2 to 1 with its Glitch. The same blow then
        // ends the game.
        Game.controller.TakeDamage(-9);
        Assert.Equal([Clover, Hoof], Acting);
        Game.controller.TakeDamage(-9);
        Assert.True(Game.events.Is<GameOverEvent>());
    }

    [Fact]
    public void AFifthTrinketInATreasureRoomReplacesTheChosenOneAndTheHeroWalksOn()
    {
        Wear(Clover, Hoof, Rib, Magnet);
        Game.sheet.currentFloor = 4;
        Rng.Game = new FixedDraws(0.5f);
        Game.events.SetEvent(new RoomEndEvent());
        Driver.RunUntil(Game.events.Is<TreasureStartEvent>);
        Rng.Game = new RandomSource(1);
        Driver.Run(2);

        var offer = World.Find<TrinketPickupView>()!;
        Driver.Click(offer);
        Driver.Run(1);
        // Four are worn already, so the click on the offer still needs a choice of slot; index 2
        // is Rib.
        TapTrinket(2);

        Assert.Equal([Clover, Hoof, offer.trinket.enumName, Magnet], Acting);
        Assert.True(Game.events.Is<TreasureChosenEvent>());
    }

    [Fact]
    public void ATickWithNoDearSpellKeepsItsUsesButStillRefreshesTheSpells()
    {
        var spell = Hold(SpellName.LilRock);
        // At a cost of 2 the tick finds nothing to lower and keeps both uses; at 3, set below, it
        // lowers the cost to 2 and spends one.
        spell.cost = Mana.Each(colour => colour == (int)ManaType.Bone ? 2 : 0);
        Wear(RainbowTick);
        Game.model.mana = Mana.Each(_ => Mana.Limit);

        TapTrinket();
        Assert.Equal(2, Game.sheet.trinkets.Single().uses);
        Assert.True(Game.view.spells[0].LooksReady);

        spell.cost[(int)ManaType.Bone] = 3;
        TapTrinket();
        Assert.Equal((1, 2), (Game.sheet.trinkets.Single().uses, spell.cost[(int)ManaType.Bone]));
    }

    [Fact]
    public void ASilverSkullWithNoRoomForManaDoesNothing()
    {
        Wear(SilverSkull);
        Game.model.mana = Mana.Each(_ => Mana.Limit);
        Assert.Equal(0, Change(() => AllMana, Kill));
    }
    [Theory]
    [InlineData(Death)]
    [InlineData(Boom)]
    public void AHitOnAllPassesOverTheReflectionThatItsHauntTookAlong(TrinketName name)
    {
        Wear(name);
        // Taking 1 of its 4 health leaves the haunt alive and brings its reflection, so the tap
        // below meets two enemies, one of which goes with the other.
        Place(EnemyName.MirrorHauntLeft, 0, 0, health: 4).Hurt(1, Enemy.AttackImmunity.SuperAttack, null, -1);
        Assert.Equal(2, Game.model.enemies.OfType<MirrorHauntEnemy>().Count());

        Assert.Equal(0, Change(() => Cursed, () => TapTrinket()));
        Assert.Empty(Game.model.enemies.OfType<MirrorHauntEnemy>());
    }

    [Fact]
    public void ASpellWithNothingToDrawInPlaceIsKeptByTheRedeal()
    {
        var kept = Hold(SpellName.LilRock, SpellName.OldPillow);
        var dealtAnew = Game.sheet.spells[1];
        // Just the first spell loses its category, so the second one shows that the redeal did
        // take place.
        kept.category = SpellElement.SpellCategory.None;
        Wear(RainbowBag);

        Game.events.SetEvent(new RoomStartEvent());
        Assert.Same(kept, Game.sheet.spells[0]);
        Assert.NotSame(dealtAnew, Game.sheet.spells[1]);
    }
}
