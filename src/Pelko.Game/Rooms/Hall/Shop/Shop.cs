/*
 * Fills the shop's stands and keeps their pickups, price tags and discounts in step. Init picks
 * the goods that suit the hero, and each goes through Stock, which wakes the stand, creates the
 * pickup and records it with SetPickup. UpdatePrices then discounts everything recorded and writes
 * the tags. Stands, PriceTags and pickups share one index, with the heart after the three
 * trinkets, so the lists must keep the same order.
 */
using static Pelko.Game.SpellElement;

namespace Pelko.Game;

/// <summary>Three stands of pricks that suit the hero's spells (of trinkets, for Eden), and a fourth with a heart.</summary>
public sealed class Shop : PelkoElement
{
    public const int ItemStands = 3;
    public const int HeartStand = 3;

    private const int TrinketPrice = 7;
    private const int HeartPrice = 2;
    private const int TerribleHeartPrice = 4;
    private const int DiscountASale = 2;
    private const float PickupScale = 1.05f;

    /// <summary>
    /// Indexed by trinket stand, so it needs an entry for each of the three; the last one needs no
    /// shift.
    /// </summary>
    private static readonly Vector3[] OffsetsFor4x3 = [new(0.062f, 0, 0), new(-0.011f, 0, 0.17f), Vector3.Zero];

    /// <summary>
    /// Each row holds a name, a base price and a test of the hero. RandomPrick passes for everyone,
    /// so the filtered list never starts out empty.
    /// </summary>
    private static readonly Prick[] Pricks =
    [
        new(TrinketName.ManaPrick, 8,
            hero => hero.pelkoType != CharacterSheet.PelkoType.TheDead && hero.spells.Exists(spell => spell.cost.Any(cost => cost > 2))),
        new(TrinketName.DamagePrick, 5, hero => hero.spells.Exists(spell => spell.category == SpellCategory.Attack)),
        new(TrinketName.ChargePrick, 8, hero => hero.spells.Exists(spell => spell is { category: SpellCategory.Use, requiredCharge: > 0 })),
        new(TrinketName.RandomPrick, 5, _ => true),
        new(TrinketName.ShufflePrick, 2, hero => hero.spells.Exists(spell => spell.category != SpellCategory.Use)),
    ];

    private readonly Node?[] pickups = new Node?[HeartStand + 1];

    /// <summary>Where each pickup stands. A stand is hidden until it is stocked.</summary>
    public required IReadOnlyList<Node> Stands { get; init; }
    public required IReadOnlyList<ItemPriceView> PriceTags { get; init; }

    /// <summary>Stocks the stands, in place of anything left on them.</summary>
    public void Init()
    {
        var needles = Pricks.Where(prick => prick.IsOffered(app.sheet)).ToList();
        // Destroying comes before clearing, because the array holds the references through which
        // the old pickups are reached.
        Array.ForEach(pickups, pickup => pickup?.Destroy());
        Array.Clear(pickups);
        for (var stand = 0; stand < ItemStands; stand++)
        {
            if (app.sheet.pelkoType == CharacterSheet.PelkoType.Eden)
            {
                AddTrinket(stand, Rng.Pick(app.model.trinketModel.validTrinkets), TrinketPrice);
            }
            else if (needles.Count > 0)
            {
                // When no suitable prick is left, the stand gets no pickup.
                AddNeedle(stand, Rng.Take(needles));
            }
        }

        AddHeart();
        // Must follow the stocking: the heart's Init resets its discount to 0, and the tags are
        // written only here.
        UpdatePrices();
    }

    /// <summary>
    /// An index outside the stands gives null instead of throwing.
    /// </summary>
    public Node? GetPickup(int _index) => pickups.ElementAtOrDefault(_index);

    /// <summary>
    /// Records a pickup and shows its tag, or with null empties the place and hides the tag. It
    /// does not destroy the pickup it replaces, and it ignores an index outside 0 to 3.
    /// </summary>
    public void SetPickup(Node? _pickup, int _index)
    {
        if (_index is >= 0 and <= HeartStand)
        {
            pickups[_index] = _pickup;
            PriceTags[_index].Node.Active = _pickup is not null;
        }
    }

    /// <summary>Applies the hero's sales. The hall's snapshot is retaken, or a cancel would refund the old price.</summary>
    public void UpdatePrices()
    {
        // Counted afresh from the hero's trinkets each time. Two SteamSale trinkets take 4 off,
        // which brings a heart priced at 4 down to 1.
        var discount = DiscountASale * app.sheet.trinkets.Count(trinket => trinket.enumName == TrinketName.SteamSale);
        foreach (var (stand, pickup) in pickups.Index())
        {
            // Passes over empty places and pickups that are not shop items.
            if (pickup?.Get<IShopItem>() is { } item)
            {
                item.ReducePrice(discount);
                item.UpdatePriceTag(PriceTags[stand]);
            }
        }

        app.controller.gamblingController?.SaveShopState();
    }

    private void AddNeedle(int stand, Prick needle) => AddTrinket(stand, needle.Name, needle.Price);

    private void AddTrinket(int stand, TrinketName name, int price)
    {
        var pickup = Stock(stand, TrinketPickupView.Template).Get<TrinketPickupView>();
        pickup.Node.LocalPosition = AdjustFor4x3.Is4x3() ? OffsetsFor4x3[stand] : Vector3.Zero;
        pickup.Node.LocalScale = new Vector3(PickupScale);
        pickup.SetTrinket(name, price);
        pickup.SetLocation(PickupLocation.Store);
        (pickup.shopIndex, pickup.removePickup, pickup.clickable) = (stand, true, true);
    }

    private void AddHeart()
    {
        var isTerrible = ProgressionController.LoadProgression().Unlocked(Unlocks.EverythingIsTerrible);
        Stock(HeartStand, HeartPickupView.Template).Get<HeartPickupView>().Init(isTerrible ? TerribleHeartPrice : HeartPrice);
    }

    /// <summary>
    /// Leaves the price unset, so the caller must set up the returned pickup before UpdatePrices
    /// reads it.
    /// </summary>
    private Node Stock(int stand, string template)
    {
        Stands[stand].Active = true;
        var pickup = Templates.Instantiate(template, Stands[stand]);
        SetPickup(pickup, stand);
        return pickup;
    }

    private sealed record Prick(TrinketName Name, int Price, Predicate<CharacterSheet> IsOffered);
}
