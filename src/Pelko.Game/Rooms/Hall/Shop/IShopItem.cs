namespace Pelko.Game;

/// <summary>Something on a stand of the shop.</summary>
public interface IShopItem
{
    /// <summary>What is charged, what the tag shows and what a cancel gives back.</summary>
    int EffectivePrice { get; }

    void ReducePrice(int sale);

    void UpdatePriceTag(ItemPriceView priceTag) => priceTag.SetPrice(EffectivePrice);

    /// <summary>No sale makes a priced thing free.</summary>
    static int Discounted(int price, int discount) => price > 0 ? Math.Max(price - discount, 1) : price - discount;
}
