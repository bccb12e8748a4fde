/*
 * Fills the debug spell and trinket pickers and writes their slots back to the hero. Opening a
 * picker lists the catalogue by name and copies what the hero has into the slots. Choosing an
 * entry leaves its name on the picker's mouse, from which a clicked slot takes it. The hero's own
 * lists change only when an apply method reads the slots, skipping those that hold None.
 */
namespace Pelko.Game;

public sealed partial class DebugController
{
    private DebugAddSpellCanvasView SpellPicker => View.addSpellDebugView;
    private DebugAddTrinketCanvasView TrinketPicker => View.addTrinketDebugView;

    public void OpenSpellsDebug()
    {
        OpenDebug(DebugState.Spells);
        SpellPicker.ShowButtons(holding: false);
        // The list comes first, because the slots find their icons among its entries.
        ShowSpells();
        ShowExistingSpells();
    }

    public void OpenTrinketsDebug()
    {
        OpenDebug(DebugState.Trinkets);
        TrinketPicker.ShowButtons(holding: false);
        ShowTrinkets();
        ShowExistingTrinkets();
    }

    private void ShowSpells()
    {
        var (picker, spells) = (SpellPicker, ByName(app.model.spellModel.spells));
        Relist(picker.spellViews, picker.spellViewTemplate, picker.spellsParent, spells, (entry, spell) => entry.Show(spell));
        Log.Info($"there are {picker.spellViews.Count} spells.");
    }

    private void ShowTrinkets()
    {
        var (picker, catalogue) = (TrinketPicker, app.model.trinketModel.trinkets);
        var names = catalogue.Keys.Select(name => name.ToString()).Order(StringComparer.OrdinalIgnoreCase).ToList();
        Log.Info($"there are {names.Count} trinkets.");
        // OfType drops the names that Listed could not resolve, so with 3 names and one missing
        // from a table the log says 3 and the list shows 2.
        var trinkets = names.Select(name => Listed(name, catalogue)).OfType<TrinketElement>().ToList();
        Relist(picker.trinketViews, picker.trinketViewTemplate, picker.trinketsParent, trinkets, (entry, trinket) => entry.Show(trinket));
    }

    /// <summary>The catalogue's trinket that the name table gives for a name, or nothing, said in the log, where the tables disagree.</summary>
    private static TrinketElement? Listed(string name, Dictionary<TrinketName, TrinketElement> catalogue)
    {
        if (!TrinketModel.trinketNames.TryGetValue(name, out var value))
        {
            Log.Info(name + " does not exist in 'trinket names'!");
            return null;
        }
        if (!catalogue.TryGetValue(value, out var trinket))
        {
            Log.Info(name + " does not exist in 'trinkets'!");
            return null;
        }
        return trinket;
    }

    private void ShowExistingSpells()
    {
        // Slots and spells pair up by position, and Zip stops at the shorter side: 5 spells over 3
        // slots show the first 3.
        foreach (var (slot, spell) in SpellPicker.spellContainers.Zip(app.sheet.spells))
        {
            // The spell's own cost goes into the slot, so an untouched slot gives it back in
            // SpellIn. Without a matching entry the slot gets no icon.
            slot.Hold(spell.enumName, SpellPicker.spellViews.Find(entry => entry.spellName == spell.enumName)?.icon, spell.cost);
        }
    }

    private void ShowExistingTrinkets()
    {
        foreach (var (slot, trinket) in TrinketPicker.trinketContainers.Zip(app.sheet.trinkets))
        {
            slot.Hold(trinket.enumName);
        }
    }

    private void SelectSpellType(DebugSpellView entry)
    {
        SpellPicker.mouse.Carry(entry.icon);
        SpellPicker.mouse.spellName = entry.spellName;
        SpellPicker.ShowButtons(holding: true);
    }

    private void SelectTrinketType(DebugTrinketView entry)
    {
        TrinketPicker.mouse.Drop();
        // The slot's Fill reads only this name, so a trinket is held without an icon on the mouse.
        TrinketPicker.mouse.trinketName = entry.trinketName;
        TrinketPicker.ShowButtons(holding: true);
    }

    private void CancelAddSpell() => SpellPicker.EndPick();

    private void CancelAddTrinket() => TrinketPicker.EndPick();

    private void ApplySpells()
    {
        // Made one by one as they are added, so that each new cost avoids the colours of the spells before it.
        ReplaceSpells(SpellPicker.spellContainers.Where(slot => slot.spellName != SpellName.None).Select(SpellIn));
        Hero.ShowSpellReady(true);
    }

    private SpellElement SpellIn(DebugSpellContainerView slot)
    {
        var spell = app.model.spellModel.Make(slot.spellName);
        // A slot filled by a click carries Mana.None(), which sums to 0, so the hero sets the
        // cost; one mirrored with a cost summing to 3 keeps that cost.
        var charged = slot.spellCost.Sum() == 0;
        Log.Info($"added {slot.spellName}, {(charged ? "charged" : "mana")}");
        return charged ? Hero.SetSpellCost(spell) : Hero.SetSpellCost(spell, slot.spellCost);
    }

    private void ApplyTrinkets()
    {
        // This runs lazily, inside AddRange below. Clearing the sheet first does no harm, since
        // the names come from the slots.
        var names = TrinketPicker.trinketContainers.Select(slot => slot.trinketName).Where(name => name != TrinketName.None);
        app.sheet.trinkets.Clear();
        app.sheet.trinkets.AddRange(names.Select(app.model.trinketModel.Make));

        // A stand-in of an old trinket would act in place of the new one.
        Array.Clear(app.model.fakeTrinkets);
        Hero.UpdateTrinkets();
    }

    /// <summary>
    /// Sorts by the enum's name, ignoring case, rather than by its numeric value.
    /// </summary>
    private static IEnumerable<TItem> ByName<TName, TItem>(Dictionary<TName, TItem> catalogue) where TName : struct, Enum =>
        catalogue.OrderBy(entry => entry.Key.ToString(), StringComparer.OrdinalIgnoreCase).Select(entry => entry.Value);
}
