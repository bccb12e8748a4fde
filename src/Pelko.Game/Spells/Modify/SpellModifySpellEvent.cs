namespace Pelko.Game;

/// <summary>Waits for the held spell that the item being cast is to work on.</summary>
public sealed class SpellModifySpellEvent : PelkoEvent
{
    public override void Execute() => SlotChoice.Offer(app);

    public override PelkoEvent NextEvent()
    {
        app.controller.HideNotifications(false);
        return new ResetCameraEvent();
    }
}
