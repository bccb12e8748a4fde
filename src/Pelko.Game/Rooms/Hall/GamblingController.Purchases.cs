/*
 * Sells the shop's trinkets and can undo a sale that is not yet final. TryBuy takes the coins and
 * empties the stand, then either acquires the trinket or asks for a slot to be freed.
 * SaveShopState keeps a hidden copy of each stocked stand, and RestoreShopState compares those
 * copies with the stands to find what to refund.
 */
namespace Pelko.Game;

public sealed partial class GamblingController
{
    public void TryBuy(TrinketPickupView pickup)
    {
        var price = pickup.EffectivePrice;
        if (!Serves(GamblingModel.ShopStation, price))
        {
            return;
        }

        view.shopRegisterView.Pay(price);
        // The empty stand is what marks this item as bought when RestoreShopState looks for
        // refunds.
        view.shop.SetPickup(null, pickup.shopIndex);
        ModifyCoins(-price);
        if (pickup.FitsInSlots)
        {
            pickup.Acquire();
            return;
        }

        app.model.trinketReward = pickup.trinket.enumName;
        pickup.HopAndDisappear();
        app.events.SetEvent(new TrinketReplaceEvent());
    }

    public void CompletePurchase(TrinketElement trinket)
    {
        if (trinket is PrickTrinket prick)
        {
            // A prick still needs its spell, so the state is not saved yet and the purchase can
            // still be restored and refunded.
            model.prick = prick;
            app.events.SetEvent(new SpellModifyEvent());
        }
        else
        {
            SaveShopState();
            app.sounds.ItemPurchased();
        }

        view.shopClerkView.Wave();
    }

    /// <summary>Reopens the hall after a trinket, bought or won, has been given a slot.</summary>
    public void ResumeAfterReplacement()
    {
        view.shop.UpdatePrices();
        view.gamblingCameraView.ShowArrows();
        view.cupClerkView.AnimateIdle();
        HallLights.Restore(app);
        if (model.cameraAt == GamblingModel.CupStation)
        {
            view.cupGamble.ReadyGame();
        }
    }

    /// <summary>Makes every purchase so far final. The heart needs no copy, as its stand is never empty.</summary>
    public void SaveShopState()
    {
        model.lastShopState.ForEach(copy => copy?.Node.Destroy());
        model.lastShopState.Clear();
        // An empty stand is stored as null, which keeps each index in the list equal to its stand.
        for (var stand = 0; stand < Shop.ItemStands; stand++)
        {
            var pickup = view.shop.GetPickup(stand);
            model.lastShopState.Add(pickup?.Clone(pickup.Parent).Hidden().Get<TrinketPickupView>());
        }
    }

    /// <summary>Puts back and refunds whatever was bought since the state was saved.</summary>
    public void RestoreShopState()
    {
        for (var stand = 0; stand < model.lastShopState.Count; stand++)
        {
            // A copy whose stand is empty means a purchase. The copy itself goes on the stand, and
            // its entry becomes null so that the SaveShopState below does not destroy it.
            if (model.lastShopState[stand] is { } copy && view.shop.GetPickup(stand) is null)
            {
                ModifyCoins(copy.EffectivePrice);
                view.shop.SetPickup(copy.Node, stand);
                (copy.Node.Active, model.lastShopState[stand]) = (true, null);
            }
        }

        SaveShopState();
    }
}
