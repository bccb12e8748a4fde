/*
 * Checks the spell catalogue and what the game does with single spells: each title has one
 * well-formed spell, a treasure room gives up only one of its two offers, a changed size reaches
 * spells made later, and a fitted cost leaves hearts out. The tests run in the battle room of the
 * fixture, whose Hold sets the hero's spells and whose TapSlot presses one of them.
 */
using static Pelko.Game.SpellElement;

namespace Pelko.Game.Tests;

public sealed class SpellCatalogueTests : SpellFixture
{
    [Fact]
    public void EveryTitleHasASpellOfItsOwn()
    {
        var spells = Game.model.spellModel.spells;

        Assert.Equal(126, spells.Count);
        Assert.All(spells, entry => Assert.Equal(entry.Key, entry.Value.enumName));
        Assert.DoesNotContain(spells.Values, spell => spell.category == SpellCategory.None || spell.name == "");
        // Make must hand out a new object, so that a change to a held spell's cost or charge can't
        // reach the catalogue's entry.
        Assert.NotSame(spells[SpellName.Rock], Game.model.spellModel.Make(SpellName.Rock));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(PelkoModel.SpellSlots)]
    public void OnlyOneOfATreasureRoomsSpellsCanBeTaken(int held)
    {
        Hold([.. Enumerable.Repeat(SpellName.Rock, held)]);
        Game.room.roomType = MapRoom.RoomType.Treasure;
        Game.events.SetEvent(new MoveIntoRoomEvent(NavigationArrowView.Direction.Up));
        Driver.RunUntil(Game.events.Is<TreasureStartEvent>);
        Driver.Run(1);
        var offers = Game.view.Node.FindAllBelow<SpellPickup>();
        Assert.Equal(2, offers.Count);

        offers.ForEach(offer => Driver.Click(offer));
        // With the slots full, clicking an offer is not enough: a slot must be given up for it.
        // The last one is tapped so that the new spell ends up at the end in both cases.
        if (held == PelkoModel.SpellSlots)
        {
            TapSlot(held - 1);
        }

        Assert.Equal(Math.Min(held + 1, PelkoModel.SpellSlots), Game.sheet.spells.Count);
        Assert.Same(offers[0].spell, Game.sheet.spells[^1]);
    }

    [Fact]
    public void AResizedSpellStaysResized()
    {
        Game.controller.UpdateSpellInfo(nameof(SpellName.Rock), ManaSize.XS);

        Assert.Equal(1, Game.controller.SetSpellCost(Game.model.spellModel.Make(SpellName.Rock)).cost.Sum());
    }

    [Fact]
    public void ACostFittedToTheHerosHistoryNeverAsksForHearts()
    {
        var pickup = Templates.Instantiate(SpellPickup.Template, Game.view.Node).Get<SpellPickup>();
        pickup.SetSpell(SpellName.Rock, Mana.None(), Game.model.spellModel);
        Game.sheet.pelkoBaseInfo.UpdateTileHistory([0, 9, 5, 0, 4, 3]);

        pickup.setManaByTheBest();

        // Index 1, hearts, has the highest count, 9, yet costs nothing. The cost falls on 2, 4 and
        // 5, the other colours with a count above 0.
        Assert.Equal([false, false, true, false, true, true], pickup.spell.cost.Select(amount => amount > 0));
    }
}
