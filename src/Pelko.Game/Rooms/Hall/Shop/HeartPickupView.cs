/*
 * Sells healing from a stand that never runs out. Init sets the price and shows a heart, and the
 * shop then sets the discount. A tap that passes the checks charges the effective price, heals,
 * and plays a sequence that hides the heart, brings one back and puts it on sale again.
 */
namespace Pelko.Game;

/// <summary>The heart for sale. It heals one heart, and another takes its place at the same price.</summary>
public sealed class HeartPickupView : GamblingElement, IShopItem
{
    public const string Template = "Pickups/Heart Pickup";
    public const string SoulTemplate = "Pickups/Soul Heart Pickup";
    public const string FallingSoulTemplate = "Pickups/Pickup Soul Heart";

    private const float BounceTime = 0.15f;
    private const float RestockTime = 0.5f;

    private int price;
    private int discount;
    private bool available;

    public required IReadOnlyList<Node> hearts { get; init; }

    /// <summary>What bounces; it lies in its x-z plane.</summary>
    public required Node anchor { get; init; }

    /// <summary>
    /// With a discount of 2, a price of 4 becomes 2 and a price of 2 becomes 1, not 0.
    /// </summary>
    public int EffectivePrice => IShopItem.Discounted(price, discount);

    private bool IsForSale =>
        available && app.view.gamblingView is not null && !app.model.paused && !app.events.Is<SpellModifyEvent>()
        && model is { isLeaving: false, cameraAt: GamblingModel.ShopStation };

    public void Init(int _price)
    {
        (price, discount, available) = (_price, 0, true);
        hearts.ShowAny();
    }

    /// <summary>
    /// Replaces the discount instead of adding to it, so applying the same sales twice changes
    /// nothing.
    /// </summary>
    public void ReducePrice(int sale) => discount = sale;

    protected override void OnPointerDown()
    {
        if (!IsForSale || app.sheet.hitPoints >= app.sheet.getHitPoints() || !app.sheet.CanAfford(EffectivePrice))
        {
            return;
        }

        // Blocks further taps until the sequence ends, about 1.2 seconds later: three bounces of
        // 0.15, the 0.5 wait and the 0.25 growth.
        available = false;
        view.shopRegisterView.Pay(EffectivePrice);
        controller.ModifyCoins(-EffectivePrice);
        app.controller.Hearts.modifyHealth(1, 0);
        view.shopClerkView.TipHat();
        app.sounds.ItemPurchased();
        Tweens.Sequence(this)
            .Reshape(anchor, new Vector3(1.25f, 1.25f, 0.8f), BounceTime)
            .Reshape(anchor, new Vector3(0.9f, 0.9f, 1.11f), BounceTime)
            .Reshape(anchor, new Vector3(1.5f, 1.5f, 0), BounceTime)
            .Then(() => hearts.ShowOnly(-1))
            .Wait(RestockTime)
            .Then(() => hearts.ShowAny())
            .Append(anchor.Scale(1, 0.25f))
            .Then(() => available = true);
    }
}
