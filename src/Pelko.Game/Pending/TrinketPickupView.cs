namespace Pelko.Game;

public class TrinketPickupView : PelkoElement
{
    public TrinketElement trinket = new();
    public void SetTrinket(int price) { }
    public void SetTrinket(TrinketName except, int price) { }
    public void SetClickable(bool clickable) { }
    public void HopAndDisappear() { }
}
