namespace Pelko.Game;

/// <summary>A price tag, cut afresh from one of nine papers whenever its price is written.</summary>
public sealed class ItemPriceView : Component
{
    public const int TagsASide = 3;

    private int priceAmount;

    public required Label price { get; init; }
    public required Node priceTag { get; init; }

    public int GetPrice() => priceAmount;

    public void SetPrice(int _price)
    {
        (priceAmount, price.Text) = (_price, _price.ToString());
        priceTag.Material.Offset = new Vector2(Rng.Effects.Range(0, TagsASide), Rng.Effects.Range(0, TagsASide)) / TagsASide;
    }
}
