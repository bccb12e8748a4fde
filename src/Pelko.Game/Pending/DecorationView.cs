/*
 * Lets callers ask for decorations; the request changes no state.
 */
namespace Pelko.Game;

public class DecorationView : PelkoElement
{
    public void ShowDecorations() { }
}
