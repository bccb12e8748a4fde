namespace Pelko.Game;

public class CancelView : PelkoElement
{
    public void Hide() { }
}
