namespace Pelko.Game;

/// <summary>In the gambling hall: waits for the spell on which the prick just bought is to be used.</summary>
public sealed class SpellModifyEvent : PelkoEvent
{
    public override void Execute()
    {
        RoomStatusLog.Write(app, "Spell Modify Event:");
        for (var slot = 0; slot < app.sheet.spells.Count; slot++)
        {
            // A spell greyed for want of mana would look as if it could not be chosen.
            app.view.spells[slot].DrawReadiness(app.sheet.spells[slot], true);
            app.model.gamblingModel?.prick?.QualifySpell(slot);
        }

        SlotChoice.ShowSlots(app);
        RoomStatusLog.Write(app, "Spell Modify Event (After GUI shown):");
        app.view.gamblingView?.gamblingCameraView.HideArrows();
        SlotChoice.ShowCancel(app);
        app.controller.GUINotification("Pick A Spell To Modify", GUINotificationView.NotifyType.Spell, null, false);
        HallLights.Dim(app);
    }

    public override PelkoEvent NextEvent() => new SpellModifyDelayEvent(delay: true);
}
