namespace Pelko.Game;

/// <summary>A button that sends the hero to the start of a floor.</summary>
public sealed class DebugChangeFloor : PelkoElement
{
    public required int floor { get; init; }

    public void UpdateFloor() => app.Notify(PelkoNotification.DebugChangeFloor, this);
}
