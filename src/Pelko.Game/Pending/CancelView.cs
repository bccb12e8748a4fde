namespace Pelko.Game;

public class CancelView : PelkoElement
{
    public void Hide() { }
    public void SetColliderActive(bool active) { }
}
