/*
 * Builds the node tree of a trinket's card and hands its changeable parts to a TrinketPickupView.
 * The frame, name and description come from PickupCard; the icon, the badge for uses and the
 * category bands are added here. The result is a blank: the view's SetTrinket later fills in the
 * texts, the icon's material and the right band.
 */
namespace Pelko.Game;

/// <summary>The card of a trinket on offer, the twin of a spell's. It is self-lit, so that it can be read wherever it is shown.</summary>
public static class TrinketPickupTemplate
{
    /// <summary>In the order of <see cref="TrinketElement.TrinketCategory"/>.</summary>
    private static readonly (string Word, Color Colour)[] Bands =
    [
        ("Trinket", Palette.Tooth), ("Attack trinket", Palette.Heart), ("Stat trinket", Palette.Pelko), ("Puzzle trinket", Palette.Booger),
        ("Special trinket", Palette.Curse), ("Tap to use", Palette.Poop), ("Spell upgrade", Palette.Night),
    ];

    public static Node Build()
    {
        var (pickup, card) = PickupCard.Build("Trinket Pickup");
        // The picture named here only gives the icon a mesh and a cell; the view replaces its
        // material as soon as a trinket is set.
        var icon = card.SheetCutout("trinkets/stat", IconCell.PerSide, IconCell.PerSide, 0.34f, new Vector3(0, 0.03f, 0));
        var badge = card.Cutout("hud/badge", 0.16f, new Vector3(0.25f, -0.04f, 0), shading: Shading.Unlit);
        return pickup.With(new TrinketPickupView
        {
            Icon = icon.Get<MeshRenderer>(),
            CategoryBands = [.. Bands.Select(band => AddBand(card, band.Word, band.Colour))],
            trinketName = PickupCard.AddName(card),
            trinketDescription = PickupCard.AddDescription(card),
            trinketUsesObject = badge,
            trinketUses = badge.Label("", 0.05f, color: Palette.Cream, outline: Palette.Ink),
        });
    }

    /// <summary>
    /// Each band sits at the same spot on the card, so the view must show one and hide the rest.
    /// </summary>
    private static Node AddBand(Node card, string word, Color colour)
    {
        var band = card.Plate(
            "hud/button-plate:cream", new Vector2(0.58f, 0.125f), new Vector3(0, 0.4f, 0), corner: 0.04f, shading: Shading.Unlit);
        band.Material.Color = colour;
        band.Label(word, 0.046f, new Vector3(0, 0.005f, 0), Palette.Cream);
        return band;
    }
}
