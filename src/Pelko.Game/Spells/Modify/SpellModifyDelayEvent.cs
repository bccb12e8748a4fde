namespace Pelko.Game;

/// <summary>Leaves a pricked spell in view for a moment, then hands the gambling hall back to the player.</summary>
public sealed class SpellModifyDelayEvent(bool delay) : PelkoEvent
{
    private const float ShowTime = 1.25f;
    private const float ReturnTime = 1.5f;

    /// <summary>Set by a cancel, after which there is no change to look at.</summary>
    public static bool spellModifyCanceled;

    public override void Execute()
    {
        var waits = delay && !spellModifyCanceled;
        spellModifyCanceled = false;
        app.view.guiSide.cancelView.Hide();
        if (waits)
        {
            Tweens.After(ShowTime, End);
        }
        else
        {
            End();
        }
    }

    public override PelkoEvent NextEvent()
    {
        app.controller.gamblingController?.SaveShopState();
        SlotChoice.Withdraw(app);
        HallLights.Restore(app).At(ReturnTime, ReopenHall);
        app.view.gamblingView?.shopClerkView.TipHat();
        return new PelkoEvent();
    }

    private void ReopenHall()
    {
        app.events.SetEvent(new GamblingEvent());
        app.view.gamblingView?.gamblingCameraView.ShowArrows();
    }
}
