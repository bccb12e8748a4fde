namespace Pelko.Game;

/// <summary>In the gambling hall: waits for the spell on which the prick just bought is to be used.</summary>
public sealed class SpellModifyEvent : PelkoEvent
{
    /// <summary>The time the camera takes to make room for the spells' panel, and to come back after.</summary>
    public const float TurnTime = 0.6f;

    public override void Execute()
    {
        for (var slot = 0; slot < app.sheet.spells.Count; slot++)
        {
            // A spell greyed for want of mana would look as if it could not be chosen.
            app.view.spells[slot].DrawReadiness(app.sheet.spells[slot], true);
            app.model.gamblingModel?.prick?.QualifySpell(slot);
        }

        SlotChoice.Offer(app);
        app.view.gamblingView?.gamblingCameraView.HideArrows();
        app.controller.GUINotification("Pick A Spell To Modify", GUINotificationView.NotifyType.Spell, null, false);
        HallLights.Dim(app);
        if (AdjustFor4x3.Is4x3() && app.view.gamblingView is { } hall && app.model.gamblingModel?.cameraAt == GamblingModel.ShopStation)
        {
            GamblingNavigation.PickingAtShop4x3.Glide(hall.gamblingCameraView.Node, TurnTime, Ease.InOutQuad);
        }
    }

    public override PelkoEvent NextEvent() => new SpellModifyDelayEvent(delay: true);
}
