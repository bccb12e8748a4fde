namespace Pelko.Game;

/// <summary>Home of the lines that flash along a straight shape.</summary>
public sealed class EventsView : Component
{
    public Pool puzzleLines => Node.Get<Pool>();
}
