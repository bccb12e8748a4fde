/*
 * Tidies up after an attack and chooses between gliding back over the board and moving on at once.
 * It glides if the hero still has action points or a ready spell; otherwise it only waits for a
 * visible sign to hide. Each route calls End once, and NextEvent then goes to a search of the
 * board or to the idle event.
 */
namespace Pelko.Game;

/// <summary>Brings the camera back over the board after an attack, unless the enemies' turn is about to take it anyway.</summary>
public class ResetCameraEvent : PelkoEvent
{
    private const float OpeningTime = 0.5f;

    /// <summary>
    /// Not a constant, because NewRoundEvent puts its own duration here before running the base.
    /// </summary>
    protected float transition_time = 0.5f;

    public override void Execute()
    {
        if (app.model.checkPuzzleAfterAttack)
        {
            app.board.Show();
        }
        app.Notify(PelkoNotification.ResetCamera, app.events);
        app.view.spellWand.Node.Active = false;

        if (app.model.actionPoints > 0 || app.controller.SpellsAvailable())
        {
            ReturnToBoard();
        }
        else if (app.view.castWhereSignView.IsShowing)
        {
            app.view.castWhereSignView.HideSign().OnComplete(End);
        }
        else
        {
            End();
        }
    }

    /// <summary>
    /// The flag is copied before it is cleared, so one attack asks for one search: true gives
    /// ClearPuzzleEvent, and the next ResetCameraEvent gives IdleEvent unless it is set again.
    /// </summary>
    public override PelkoEvent NextEvent()
    {
        var checksPuzzle = app.model.checkPuzzleAfterAttack;
        app.model.checkPuzzleAfterAttack = false;
        return checksPuzzle ? new ClearPuzzleEvent() : new IdleEvent();
    }

    private void ReturnToBoard()
    {
        var view = app.view;
        if (!app.model.defaultLightOn)
        {
            app.controller.ResetRoomLight();
        }
        if (!app.model.isFullProjection)
        {
            view.mainCamera.transitionToPerspective(CameraView.PerspectiveType.Offset, transition_time);
        }
        app.controller.signController.ResetQueue();
        if (view.castWhereSignView.IsShowing)
        {
            // End is not attached here, unlike in Execute: the glide below already ends the event,
            // and a second End would cut its successor short.
            view.castWhereSignView.HideSign();
        }
        // Keeps to its fixed half second even when transition_time differs.
        view.mainCamera.TransitionFOVBuffer(OpeningTime, toBase: false);
        app.model.cameraPuzzlePosition.Glide(view.mainCameraView, transition_time).OnComplete(End);
    }
}
