namespace Pelko.Game;

/// <summary>Waits for the tile that a puzzle spell works on; the spell sets what follows.</summary>
public sealed class PuzzleSpellEvent : PelkoEvent
{
    public override void Execute()
    {
        if (!app.model.defaultLightOn)
        {
            app.controller.ResetRoomLight();
        }

        var cancel = app.view.guiSide.cancelView;
        cancel.Show(app.model.isFullProjection ? CancelView.Where.OverBoard4x3 : CancelView.Where.OverSpells);
        cancel.SetColliderActive(true);
        app.view.pulloutCollider_Hiding.Active = false;
    }
}
