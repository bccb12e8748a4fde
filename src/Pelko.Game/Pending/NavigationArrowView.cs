/*
 * Defines the four directions that the room-move and boss-sign events take when built.
 */
namespace Pelko.Game;

public class NavigationArrowView : PelkoElement
{
    public enum Direction { Up, Down, Left, Right }
}
