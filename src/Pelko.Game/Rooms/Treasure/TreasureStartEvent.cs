namespace Pelko.Game;

/// <summary>Waits for the choice; the next notification of any kind ends it.</summary>
public sealed class TreasureStartEvent : PelkoEvent
{
    public override void Execute() => app.view.boxes.treasureRoom.SetClickable(true);

    public override PelkoEvent NextEvent() => new TreasureChosenEvent();
}
