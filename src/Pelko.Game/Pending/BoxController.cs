/*
 * Accepts a request to change the room box without altering any state.
 */
namespace Pelko.Game;

public class BoxController : PelkoElement
{
    public void ChangeRoomBox() { }
}
