namespace Pelko.Game;

public class SpellPickup : PelkoElement
{
    public void HopAndDisappear() { }
}
