namespace Pelko.Game;

/// <summary>Leaves the room unbeaten. Beyond the boss's room there is only the floor's end.</summary>
public sealed class TeleportSpell() : UseSpell(SpellName.Teleport, "Skip Ahead 1 Room", charges: 3, IconCell.At(2, 3), immediate: false)
{
    protected override void TakeEffect()
    {
        app.board.Hide();
        app.controller.HideGUI(false);
        if (app.room.roomType == MapRoom.RoomType.Boss)
        {
            Finish(new PelkoEvent());
            app.controller.EndFloor();
        }
        else
        {
            Finish(new MoveToRoomEvent(app.room.exitDirection));
        }
    }
}
