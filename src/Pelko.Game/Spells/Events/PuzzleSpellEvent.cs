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

        // The spells stay in view while a tile is picked, with the pockets and the menu button below them.
        var cancel = app.view.guiSide.cancelView;
        cancel.Show(app.model.isFullProjection ? CancelView.Where.OverBoard4x3 : CancelView.Where.NextToSpells);
        cancel.SetColliderActive(true);
        app.view.pulloutCollider_Hiding.Active = false;
    }
}
