/*
 * Covers spell costs, casting from a slot, rerolling and the fit of the slot texts. Each test
 * starts a battle and works through the hero controller, then looks at the sheet's spells and the
 * view's slots, which have to agree. Where the held spells matter, Hold replaces them first.
 */
using static Pelko.Game.SpellElement;

namespace Pelko.Game.Tests;

public sealed class SpellSlotTests : HudTest
{
    [Fact]
    public void ACostAddsUpToItsSizeAndAvoidsHeldColoursWhileItCan()
    {
        Start();
        Hold(SpellName.Rock);
        // Makes three colours count as held, so that a new cost has others to prefer.
        Game.sheet.spells[0].cost = [1, 0, 1, 1, 0, 0];
        foreach (var (size, total) in Enum.GetValues<ManaSize>().Zip([1, 2, 4, 6, 10, 16, 20]))
        {
            // Draws can differ in colours, so the rules are checked over many of them.
            for (var draw = 0; draw < 30; draw++)
            {
                var cost = Hero.SetSpellCost(new SpellElement { manaSize = size }).cost;
                var colours = cost.Count(amount => amount > 0);
                Assert.Equal((total, 0), (cost.Sum(), cost[(int)ManaType.Heart]));
                // The colours from Tooth on are used first: one colour lies there, two both do,
                // and only a third falls outside.
                Assert.Equal(Math.Min(colours, 2), cost[(int)ManaType.Tooth..].Count(amount => amount > 0));
            }
        }

        Game.sheet.pelkoType = CharacterSheet.PelkoType.TheStout;
        // Single after Distinct demands that all colours in a cost have the same amount, so 5 for
        // XL means 5 in each colour used.
        Assert.Equal([4, 6, 5, 8], new[] { ManaSize.M, ManaSize.L, ManaSize.XL, ManaSize.XXL }
            .Select(size => Hero.SetSpellCost(new SpellElement { manaSize = size }).cost.Where(amount => amount > 0).Distinct().Single()));
    }

    [Fact]
    public void OnlyAReadyAndOpenSlotCasts()
    {
        Start();
        var pillow = Game.view.spells[1];
        Driver.Click(pillow);
        // Exactly the cost is paid in, so from here on only the disabled slot can hold the cast
        // back.
        Hero.UpdateMana([.. Game.sheet.spells[1].cost], updateSpells: true);
        pillow.DisableSpell();
        Driver.Click(pillow);
        Assert.Empty(Game.sheet.pelkoModifierObjects);

        pillow.EnableSpell();
        Driver.Click(pillow);
        Driver.Run(1);

        Assert.True(Side.defenseStickers[SpellName.OldPillow].Active);
        Assert.False(pillow.LooksReady);
        Assert.Equal(Vector3.One, pillow.Node.LocalScale);
    }

    [Fact]
    public void TheRerollFollowsTheCastSpellWhenTheSlotsMove()
    {
        Start();
        Hold(SpellName.Rock, SpellName.OldPillow, SpellName.Lemon);
        Game.sheet.hiddenTrinket = new Rerolling();
        (Game.model.iAmSpelling, Game.model.spellLastCast) = (true, Game.sheet.spells[1]);
        Game.model.spellViewUsed = Game.view.spells[1];

        // Removing the first spell moves the cast one from index 1 to 0, while the used slot still
        // points at index 1. The reroll must give a cost to the cast spell and leave Lemon at
        // zero.
        Hero.RemoveSpell(0);
        Hero.SpellAfterEffects();

        Assert.Equal([true, false], Game.sheet.spells.Select(spell => spell.cost.Sum() > 0));
        Assert.Equal([.. Game.sheet.spells, null, null, null, null], Game.view.spells.Select(slot => slot.spell));
    }

    [Fact]
    public void EveryDescriptionFitsItsSlotAtAReadableSize()
    {
        Start();
        var slot = Game.view.spells[0];
        Assert.All(Game.model.spellModel.spells.Values, spell =>
        {
            slot.Hold(spell);
            // The limit is 12 pixels, less a little for rounding.
            Assert.True(slot.spellName.FittedCapHeight / HudParts.Pixel >= 11.99f, spell.name);
        });
    }

    private sealed class Rerolling : TrinketElement
    {
        public override bool RerollSpellCost() => true;
    }
}
