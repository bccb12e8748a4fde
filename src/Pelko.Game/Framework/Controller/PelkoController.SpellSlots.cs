/*
 * Keeps the row of spell slots on screen in step with the held spells: slot n shows
 * Sheet.spells[n], and View.spells, View.IOSSpellType and Model.spellJustNowReady are read with
 * the same index. Changes go to the list first and to the slots after, mostly through
 * ForEachSpell, which pairs each held spell with its slot. Readiness is redrawn by
 * SetActiveSpells, while ShowSpellReady points spells out during the idle event; both share the
 * spellJustNowReady flags, so that a sound already given is not repeated.
 */
using static Pelko.Game.SpellElement;

namespace Pelko.Game;

public partial class PelkoController
{
    /// <summary>Draws a spell in a slot; the held list is the caller's to change.</summary>
    public void SetSpell(int slot, SpellElement spell)
    {
        View.spells[slot].Hold(spell);
        View.IOSSpellType[slot].SetType(spell.category);
        if (Model.isFullProjection)
        {
            // Sets a fixed height and keeps X and Z, so drawing several spells in a row does not
            // add up.
            View.navigation.Node.LocalPosition = View.navigation.Node.LocalPosition with { Y = -0.2f };
        }
    }

    public void AddSpell(SpellElement spell)
    {
        Sheet.spells.Add(spell);
        // The spell has to be in the list already, since its slot is the new last index: with two
        // spells held, the third goes to slot 2.
        SetSpell(Sheet.spells.Count - 1, spell);
    }

    /// <summary>The spells behind the removed one move up.</summary>
    public void RemoveSpell(int slot)
    {
        Sheet.spells.RemoveAt(slot);
        // Count is already the lower one here. Removing slot 1 of four leaves three spells: slot 3
        // is emptied, then slots 0 to 2 are redrawn with the spells that moved up.
        EmptySlotsFrom(Sheet.spells.Count);
        ForEachSpell(SetSpell);
        SetActiveSpells(false, false);
    }

    /// <summary>Empties the slots, but not the held list.</summary>
    public void ResetSpells() => EmptySlotsFrom(0);

    public void UpdateSpellManaText() => ForEachSpell(UpdateSpellManaText);

    public void UpdateSpellManaText(int slot, SpellElement spell) => View.spells[slot].DrawCost(spell);

    public void UpdateSpellDamage() => ForEachSpell((slot, _) => SetSpellDamage(slot));

    public void SetSpellDamage(int slot)
    {
        if (Sheet.spells[slot] is { category: SpellCategory.Attack } spell)
        {
            View.spells[slot].attackPower.Text = spell.mysteriousDamage ? "?" : spell.Damage().ToString();
        }
    }

    /// <summary>Redraws which spells can be cast. Neither flag has any effect.</summary>
    public void SetActiveSpells(bool first = false, bool second = false) => ForEachSpell((slot, spell) =>
    {
        var ready = spell.IsReady();
        // Bounces only on the change from looking unready to ready, so LooksReady is read before
        // DrawReadiness redraws the slot.
        if (ready && !View.spells[slot].LooksReady)
        {
            BounceReadyMarker(slot);
        }

        View.spells[slot].DrawReadiness(spell, ready);
        View.IOSSpellType[slot].Light(ready);
        if (!ready)
        {
            // Arms the sound again: a spell that stops being ready and recovers later is heard
            // once more, while one that stays ready is silent on further redraws.
            Model.spellJustNowReady[slot] = false;
        }
        else if (!Model.spellJustNowReady[slot] && ReadySound(spell.category) is { } play)
        {
            Model.spellJustNowReady[slot] = true;
            play();
        }
    });

    /// <summary>Points at every ready spell, in the idle event only. The flag has no effect.</summary>
    public void ShowSpellReady(bool flag = false) => ForEachSpell((slot, spell) =>
    {
        if (!app.events.Is<IdleEvent>() || !spell.IsReady())
        {
            return;
        }

        if (!Model.spellJustNowReady[slot] && spell.category == SpellCategory.Attack)
        {
            app.sounds.AttackSpellReady();
        }

        // Set for every category, though only attack spells sound here, so the next
        // SetActiveSpells plays nothing for this slot while the spell stays ready.
        Model.spellJustNowReady[slot] = true;
        BounceReadyMarker(slot);
    });

    public void HideAllSpellReady()
    {
        if (!app.events.Is<SpellModifyDelayEvent>() && !app.events.Is<TrinketChosenToReplaceEvent>())
        {
            View.spellReadyView.HideAll();
        }
    }

    public void ResetSpellReadyAlerts() => Array.Clear(Model.spellJustNowReady);

    public bool SpellsAvailable() => Sheet.spells.Exists(spell => spell.IsReady());

    public void ResetSpellModifiers()
    {
        Sheet.spells.ForEach(spell => spell.ResetModifiers());
        UpdateSpellManaText();
    }

    /// <summary>Locks one of the held spells until the enemies' next turn.</summary>
    public void DisableSpell(bool darkenRoom)
    {
        if (darkenRoom)
        {
            View.boxes.enemyRoom3x3.DarknessLight();
        }

        LockRandomSpell();
        ShowDoomed();
        app.sounds.SpellDisabled();
    }

    public void LockRandomSpell()
    {
        // Slots beyond the held spells are empty and must not be drawn by lot, and those already
        // disabled are left out too. If none remains, nothing is locked.
        var open = View.spells.Take(Sheet.spells.Count).Where(slot => !slot.IsDisabled()).ToList();
        if (open.Count > 0)
        {
            Rng.Pick(open).DisableSpell();
        }
    }

    private void ForEachSpell(Action<int, SpellElement> draw)
    {
        // Walks by index and reads Count afresh at each step, so a callback that changes the list
        // does not break an enumerator.
        for (var slot = 0; slot < Sheet.spells.Count; slot++)
        {
            draw(slot, Sheet.spells[slot]);
        }
    }

    private void EmptySlotsFrom(int first)
    {
        for (var slot = first; slot < View.spells.Count; slot++)
        {
            View.spells[slot].Empty();
            View.IOSSpellType[slot].SetType(SpellCategory.None);
        }
    }

    /// <summary>
    /// The first bounce to finish hides all the markers, not just its own, unless HideAllSpellReady
    /// finds an event that keeps them up.
    /// </summary>
    private void BounceReadyMarker(int slot) => View.spellReadyView.Bounce(slot).OnComplete(HideAllSpellReady);

    /// <summary>
    /// Null means the category has no sound; SetActiveSpells then leaves the slot's flag unset.
    /// </summary>
    private Action? ReadySound(SpellCategory category) => category switch
    {
        SpellCategory.None or SpellCategory.Attack => app.sounds.AttackSpellReady,
        SpellCategory.Defense => app.sounds.DefenseSpellReady,
        SpellCategory.Puzzle => app.sounds.PuzzleSpellReady,
        _ => null,
    };
}
