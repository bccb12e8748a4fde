/*
 * Initialises the controller, then prepares either a fight, with its board and no arrows, or a
 * quiet room, with board and display hidden. It ends in the same call and hands over to
 * RoomStartEvent, which fills the room itself.
 */
namespace Pelko.Game;

/// <summary>The first event of the game scene: sets up the floor and deals its first board.</summary>
public sealed class FloorStartEvent : PelkoEvent
{
    public override void Execute()
    {
        RoomStatusLog.Write(app, "Floor Start Event:");
        app.controller.Init();
        if (app.room.HoldsFight)
        {
            PrepareFight();
        }
        else
        {
            PrepareQuietRoom();
        }

        // Floor 0 gets neither chapter decor nor a boss.
        if (app.sheet.currentFloor > 0)
        {
            app.controller.ShowChapterDecor();
            app.controller.ChooseBoss();
        }
        app.controller.SteadyCamera(false, 0.5f);
        End();
    }

    public override PelkoEvent NextEvent() => new RoomStartEvent();

    private void PrepareFight()
    {
        app.controller.PrestartRoom();
        app.board.initializePuzzle(true);
        // Only the view that is not in full projection needs the camera shifted.
        if (!app.model.isFullProjection)
        {
            app.view.mainCamera.offsetPerspective();
        }
        app.view.navigation.HideArrows();
    }

    private void PrepareQuietRoom()
    {
        app.controller.HideGUI();
        app.board.Node.Active = false;
        app.controller.mainCameraController.CentreView();
    }
}
