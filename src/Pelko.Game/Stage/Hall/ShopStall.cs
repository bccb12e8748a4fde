/*
 * Builds the shop's booth and, apart from it, a counter that can be set up anywhere. The
 * constructor places the booth, the clerk and the till, and then calls BuildCounter on a node
 * nearer to the camera. BuildCounter makes hidden stands, hangs a price tag on each and hands both
 * arrays to a Shop. Register is independent of any stall: it gives Templates the factories for the
 * heart pickups.
 */
namespace Pelko.Game;

/// <summary>The hedgehog's booth, and the counter with its four stands, which a floor's shop room has too.</summary>
public sealed class ShopStall
{
    private const float StandScale = 0.9f;
    private const float StandHeight = 0.6f;
    /// <summary>
    /// The order is the index of the stand in Shop.Stands, not the order from left to right: the
    /// fourth lies left of the first. Sorting the places would move the stock about.
    /// </summary>
    private static readonly float[] StandPlaces = [-0.5f, 0.2f, 0.9f, -1.03f];

    public ShopStall(Node station)
    {
        station.Prop("hall/booth:shop", 2.7f, new Vector3(0.2f, 0, 2.45f)).LocalScale = new Vector3(1, 1.2f, 1);
        station.Cutout("hall/sign:shop", 0.95f, new Vector3(-0.68f, 1.95f, 2.35f));
        station.Cutout("hall/shelf", 2.1f, new Vector3(0.2f, 0.55f, 2.42f), pivot: Pivot.Bottom);
        var clerk = station.Child("Clerk", new Vector3(0.2f, 1.2f, 2.1f));
        Clerk = clerk.Add(new ShopClerkView { Frames = clerk.Frames<ShopClerkView.SpriteType>("hall/shop-clerk", 0.85f) });
        // Hangs by its top edge at 1.26, just above the clerk's foot at 1.2, and 0.05 nearer to
        // the camera, so it hides where the clerk ends.
        station.Cutout("hall/counter:shop", 2.2f, new Vector3(0.1f, 1.26f, 2.05f), pivot: Pivot.Top);
        Till = station.Register(new Vector3(1.7f, 0, 2.1f));
        Shop = BuildCounter(station.Child("Counter", new Vector3(0, 0, 1.52f)));
    }

    public Shop Shop { get; }
    public ShopClerkView Clerk { get; }
    public RegisterView Till { get; }

    public static void Register()
    {
        Templates.Register(HeartPickupView.Template, BuildHeart);
        Templates.Register(HeartPickupView.SoulTemplate, () => SoulHeart(0.34f));
        Templates.Register(HeartPickupView.FallingSoulTemplate, () => SoulHeart(0.22f));
    }

    public static Shop BuildCounter(Node counter)
    {
        counter.Prop("hall/counter:shop", 2.8f, new Vector3(0, 0, 0.22f)).LocalScale = new Vector3(1, 0.63f, 1);
        Node[] stands = [.. StandPlaces.Select(x => BuildStand(counter, x))];
        // Tags are built from the finished stands in the same order, so PriceTags[i] belongs to
        // Stands[i].
        return counter.Add(new Shop { Stands = stands, PriceTags = [.. stands.Select(BuildTag)] });
    }

    /// <summary>
    /// What hangs on the stand is scaled by 0.9 with it: the tag's width of 0.32 becomes 0.288.
    /// </summary>
    private static Node BuildStand(Node counter, float x)
    {
        var stand = counter.Child("Stand", new Vector3(x, StandHeight, 0)).Hidden();
        stand.LocalScale = new Vector3(StandScale);
        stand.Cutout("hall/stand", 0.36f, new Vector3(0, -0.05f, 0.19f), pivot: Pivot.Top);
        return stand;
    }

    private static ItemPriceView BuildTag(Node stand)
    {
        const int Side = ItemPriceView.TagsASide;
        var tag = stand.SheetCutout("hall/price-tags", Side, Side, 0.32f, new Vector3(0, -0.27f, -0.01f), shading: Shading.Unlit);
        return tag.Add(new ItemPriceView { priceTag = tag, price = tag.Label("", 0.09f, new Vector3(0.033f, -0.025f, 0), Palette.Ink) });
    }

    private static Node BuildHeart()
    {
        var heart = new Node("Heart Pickup").With(new BoxCollider { Size = new Vector3(0.38f, 0.75f, 0.1f) });
        // Only the pictures hang under the anchor. The collider and the "Heal" label are on the
        // heart itself, so squashing the anchor does not distort them.
        var (anchor, face) = heart.StoodUp("Anchor", new Vector3(0, -0.12f, 0));
        heart.Label("Heal", 0.06f, new Vector3(0, 0.32f, 0), Palette.Cream, Palette.Ink);
        return heart.With(new HeartPickupView
        {
            anchor = anchor,
            hearts = [.. Enumerable.Range(1, 3).Select(look => face.Cutout($"hall/heart:{look}", 0.38f, pivot: Pivot.Bottom))],
        });
    }

    private static Node SoulHeart(float width)
    {
        var heart = new Node("Soul Heart");
        heart.Cutout("hud/soul-heart:full", width, shading: Shading.Unlit);
        return heart;
    }
}
