/*
 * Opens each wait for the hero's input by refreshing the displays, then decides whether there is
 * anything to wait for. A finished room hands over to its end, and remaining action points leave
 * this event current until input or an animation ends it. Without them it announces the fact and
 * ends itself, passing to a last chance to cast or to the enemies' turn.
 */
namespace Pelko.Game;

/// <summary>The hero's turn: waits for a move or a spell while he has action points.</summary>
public sealed class IdleEvent : PelkoEvent
{
    public override void Execute()
    {
        var controller = app.controller;
        controller.SpellAfterEffects();
        app.model.pelkoHappy = app.model.combosMade = 0;
        controller.UpdateSpellDamage();
        controller.UpdateStats();
        app.view.guiSide.cancelView.Hide();
        app.Notify(PelkoNotification.IdleEvent, app.events);
        // RoomEnd has already set another event when it returns true, so nothing more may be done
        // here. Treasure, shop and bone game rooms have no turn to run.
        if (RoomEnd() || app.room.roomType is MapRoom.RoomType.Treasure or MapRoom.RoomType.Shop or MapRoom.RoomType.BoneGame)
        {
            return;
        }

        app.model.numberOfMatches = 0;
        var (canMove, canCast) = (app.model.actionPoints > 0, controller.SpellsAvailable());
        // The sign is left alone in one case only: no moves left, but a spell ready. With 0 points
        // and no spell the turn ends by itself.
        if (canMove || !canCast)
        {
            controller.HideEndTurnSign();
        }
        if (canMove || canCast)
        {
            controller.ShowBoardAndPanel();
            controller.ReturnCameraToBoard();
        }
        if (canMove)
        {
            controller.ResetRoomLight();
            return;
        }
        app.Notify(PelkoNotification.NoActionPoints, app.events);

        // The tutorial may have started the round again.
        if (app.model.pelkoEvent == this)
        {
            // End works on whichever event is current, so without the check it would cut short one
            // that a listener had just set.
            End();
        }
    }

    /// <summary>
    /// Reads points and spells when the event ends, not when it began, so a move that leaves 1
    /// point gives another IdleEvent.
    /// </summary>
    public override PelkoEvent NextEvent() =>
        app.model.actionPoints > 0 ? new IdleEvent()
        : app.controller.SpellsAvailable() ? new ChanceToCastSpellEvent()
        : new StartMonsterTurnEvent();
}
