/*
 * Assembles the template of a spell pickup on the shared PickupCard: the parts hang on the card,
 * and the SpellPickup on the outer node keeps the references to them. Cost makes one entry for the
 * charge pip and one for each of SpellPickup.CostColours, so the icon views follow the order of
 * that list.
 */
namespace Pelko.Game;

/// <summary>The card of a spell on offer. It is self-lit, so that it can be read wherever it is shown.</summary>
public static class SpellPickupTemplate
{
    /// <summary>
    /// The banner sheet is cut 5 by 1, so its picture must be divided the same way.
    /// </summary>
    private const int Categories = 5;

    public static Node Build()
    {
        var (pickup, card) = PickupCard.Build("Spell Pickup");
        var costs = card.Child("Cost", new Vector3(0.18f, 0.03f, 0));
        // Enlarges what Cost lays out: a picture 0.06 wide there is 0.09 wide on the card.
        costs.LocalScale = new Vector3(1.5f);
        return pickup.With(new SpellPickup
        {
            banner = card.SheetCutout("props/spell-banners", Categories, 1, 0.5f, new Vector3(0, 0.4f, 0), shading: Shading.Unlit),
            spellNameObject = PickupCard.AddName(card),
            icon = card.SheetCutout(
                "spells/attack", IconCell.PerSide, IconCell.PerSide, 0.33f, new Vector3(-0.14f, 0.03f, 0), shading: Shading.Unlit),
            spellDescriptionObject = PickupCard.AddDescription(card),
            manaCost1 = Cost(costs, "hud/charge-pip"),
            manaIconViews = [.. SpellPickup.CostColours.Select(colour => Cost(costs, HudParts.PictureOf(colour)))],
            animator = card.Add(new Animator()
                .State("Shown", node => Tweens.Sequence().Append(node.Scale(1, 0.2f, Ease.OutBack)))
                .State("Hidden", node => Tweens.Sequence().Append(node.Scale(0, 0.25f, Ease.InQuad)))
                .OnFlag(SpellPickup.ShowFlag, false, to: "Hidden")),
        });
    }

    private static ManaIconView Cost(Node costs, string picture)
    {
        var cost = costs.Child(picture);
        cost.Cutout("hud/badge:dark", 0.078f, new Vector3(-0.035f, 0, 0), shading: Shading.Unlit);
        cost.Cutout(picture, 0.06f, new Vector3(-0.035f, 0, 0), shading: Shading.Unlit);
        return cost.Add(new ManaIconView { amount = cost.Label("", 0.046f, new Vector3(0.04f, 0, 0), Palette.Ink) });
    }
}
