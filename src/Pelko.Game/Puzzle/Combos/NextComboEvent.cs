namespace Pelko.Game;

/// <summary>Goes on to the next combo, unless the last one won the room.</summary>
public sealed class NextComboEvent : PelkoEvent
{
    public override void Execute()
    {
        if (!RoomEnd())
        {
            End();
        }
    }

    public override PelkoEvent NextEvent() => app.model.combos.Count == 0 ? new ResetCameraEvent() : new SelectColumnEvent();
}
