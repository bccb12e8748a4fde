/*
 * Reports a tap on an arrow as a NavigationMove notification with the arrow's direction, and
 * translates such screen directions into sides of the map.
 */
namespace Pelko.Game;

/// <summary>An arrow that leads to the next room on its side.</summary>
public sealed class NavigationArrowView : PelkoElement
{
    public enum Direction
    {
        Up,
        Down,
        Left,
        Right,
    }

    public required Direction direction { get; init; }

    /// <summary>
    /// MoveToRoomEvent also searches this mapping backwards, so each arrow needs a side of its own.
    /// </summary>
    public static MapRoom.Direction SideOf(Direction arrow) => arrow switch
    {
        Direction.Up => MapRoom.Direction.N,
        Direction.Down => MapRoom.Direction.S,
        Direction.Left => MapRoom.Direction.W,
        _ => MapRoom.Direction.E,
    };

    protected override void OnPointerDown() => app.Notify(PelkoNotification.NavigationMove, this, direction);
}
