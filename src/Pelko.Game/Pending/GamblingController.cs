namespace Pelko.Game;

public class GamblingController : PelkoElement
{
    public void RestoreShopState() { }
    public void SaveShopState() { }
}
