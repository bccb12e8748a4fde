namespace Pelko.Game;

/// <summary>
/// Holds the place of an event whose animation is still under way and will end the current event, whichever that is. Once that end
/// comes, it runs what was put off, which sets the event to go on with. An event set at once instead would be ended by that
/// animation in place of its own, and cut short.
/// </summary>
public sealed class PutOffEvent(Action putOff) : PelkoEvent
{
    private bool isDue;

    public override void Execute()
    {
        if (isDue)
        {
            putOff();
        }
    }

    public override PelkoEvent NextEvent() => new PutOffEvent(putOff) { isDue = true };
}
