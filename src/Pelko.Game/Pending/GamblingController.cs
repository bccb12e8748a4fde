/*
 * Offers shop-state, purchase and resume steps as empty methods, so no call changes state or
 * depends on an earlier one.
 */
namespace Pelko.Game;

public class GamblingController : PelkoElement
{
    public void RestoreShopState() { }
    public void SaveShopState() { }
    public void TryBuy(TrinketPickupView pickup) { }
    public void CompletePurchase(TrinketElement trinket) { }
    public void ResumeAfterReplacement() { }
}
