/*
 * Accepts an Unselect call, and keeps no selection that it could clear.
 */
namespace Pelko.Game;

public class ClickableColumnView : PelkoElement
{
    public void Unselect() { }
}
