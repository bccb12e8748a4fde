/*
 * Offers a trinket through IPickup; its methods have empty bodies.
 */
namespace Pelko.Game;

public class TrinketPickupView : PelkoElement, IPickup
{
    /// <summary>
    /// Starts as a blank trinket rather than null, and the SetTrinket overloads leave it in place.
    /// </summary>
    public TrinketElement trinket = new();
    public void SetTrinket(int price) { }
    public void SetTrinket(TrinketName except, int price) { }
    public void SetClickable(bool clickable) { }
    public void HopAndDisappear() { }
    public bool removePickup;
    public void SetTrinket(List<TrinketName> except, int price) { }
    public void Acquire() { }
}
