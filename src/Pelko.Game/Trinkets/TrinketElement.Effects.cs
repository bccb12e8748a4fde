namespace Pelko.Game;

// What several trinkets do.
public partial class TrinketElement
{
    private const int DearCost = 3;

    protected int Multiplier => app.trinkets.EffectMultiplier();

    protected static List<int> DearColours(SpellElement spell) =>
        [.. Enumerable.Range(0, Mana.Colours).Where(colour => spell.cost[colour] >= DearCost)];

    protected void RefreshSpells() => app.controller.SetActiveSpells(false, false);

    protected List<ManaType> WithRoom(IEnumerable<ManaType> colours) =>
        [.. colours.Where(colour => app.model.mana[(int)colour] < Mana.Limit)];

    /// <summary>Takes one mana off one of the spell's dear colours.</summary>
    protected void Cheapen(SpellElement spell)
    {
        spell.cost[Rng.Pick(DearColours(spell))]--;
        app.controller.UpdateSpellManaText();
    }

    /// <summary>Takes one off the charge that a use item needs.</summary>
    protected void Quicken(SpellElement item)
    {
        item.requiredCharge = Math.Max(item.requiredCharge - 1, 0);
        item.charge = Math.Min(item.charge, item.requiredCharge);
        app.controller.UpdateSpellManaText();
    }

    /// <summary>Swaps each held spell for a random one of its category. One whose category has nothing to draw stays.</summary>
    protected void RedealSpells()
    {
        var old = app.sheet.spells.ToList();

        // A cost avoids the colours of the spells held, so the old ones go first.
        app.sheet.spells.Clear();
        foreach (var (slot, spell) in old.Index())
        {
            var dealt = spell;
            if (app.controller.SpellsFromCategory(spell.category) is { Count: > 0 } pool)
            {
                app.controller.SetSpellCost(dealt = app.model.spellModel.Make(Rng.Pick(pool)));
            }
            app.sheet.spells.Add(dealt);
            app.controller.SetSpell(slot, dealt);
        }
    }
}
