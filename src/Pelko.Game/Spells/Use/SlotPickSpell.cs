/*
 * A cast has two halves. TakeEffect sets an event and shows the prompt, and the cast stays open
 * until AlterSpell brings the chosen slot, clears the queued spell, runs the subclass's Alter and
 * ends the event.
 */
namespace Pelko.Game;

/// <summary>An item that waits, once it is paid for, until the player taps a held spell or cancels.</summary>
public abstract class SlotPickSpell(SpellName id, string description, int charges, Vector2 icon, string prompt)
    : UseSpell(id, description, charges, icon, immediate: false)
{
    public sealed override void AlterSpell(int spellIndex)
    {
        app.view.guiSide.cancelView.Hide();
        app.model.spellModel.ClearSpell();
        Alter(spellIndex);
        if (AdjustFor4x3.Is4x3())
        {
            app.controller.IOSHideGUI();
        }

        app.events.EndEvent();
    }

    protected sealed override void TakeEffect()
    {
        app.events.SetEvent(new SpellModifySpellEvent());
        app.controller.GUINotification(prompt, GUINotificationView.NotifyType.Spell, null, false);
    }

    /// <summary>
    /// The slot may be the item's own, so an override must not count on this item still being held
    /// afterwards.
    /// </summary>
    protected abstract void Alter(int slot);

    /// <summary>
    /// The slot gets a newly made spell, so the old one's charge and discounts are gone. Its cost
    /// is set before SetSpell receives it.
    /// </summary>
    protected void PutInSlot(int slot, SpellName spell)
    {
        var fresh = app.sheet.spells[slot] = app.model.spellModel.Make(spell);
        app.controller.SetSpell(slot, app.controller.SetSpellCost(fresh));
        app.controller.SetActiveSpells(true, true);
    }
}
