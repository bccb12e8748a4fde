namespace Pelko.Game;

/// <summary>The arrow that moves the tutorial enemy's talk on.</summary>
public sealed class TutorialNextArrowView : PelkoElement
{
    // A lesson may answer by laying a new board, which would wreck a drag, a cascade or an attack that is under way.
    protected override void OnPointerDown()
    {
        if (app.events.IsHerosTurn && !app.model.paused && app.board.selected_block is null)
        {
            app.Notify(PelkoNotification.NextDialog, this);
        }
    }
}
