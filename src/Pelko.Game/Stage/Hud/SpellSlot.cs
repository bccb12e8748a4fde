/*
 * Builds the nodes of one spell slot and hands them to a SpellView, which Build adds to the slot
 * and returns. The texts start empty, and the badges, the lock and the exit caption start hidden,
 * so the slot shows little until something fills it. Two static arrays drive the repeated parts:
 * Colours gives one cost icon for each mana type, and Categories ties each badge to its row in the
 * picture sheet.
 */
using static Pelko.Game.HudParts;
using static Pelko.Game.SpellElement;

namespace Pelko.Game;

/// <summary>One spell slot: the icon at the left, two lines of description, and under them the cost, the damage and the category.</summary>
public static class SpellSlot
{
    /// <summary>The colours that spells cost, in the order that they are shown.</summary>
    public static readonly ManaType[] Colours = [ManaType.Bone, ManaType.Poop, ManaType.Booger, ManaType.Tooth, ManaType.Pee];

    private const float Width = 298;
    /// <summary>
    /// SidePanel sets slots 89 apart, so 86 leaves 3 between their press areas; above 89 neighbours
    /// would overlap.
    /// </summary>
    private const float Height = 86;
    /// <summary>
    /// The icon is 62 wide around -104 and so ends at -73; text starts 6 to the right of that.
    /// </summary>
    private const float TextLeft = -67;
    private const float CostY = 21;

    /// <summary>The rows of the sheet of category badges.</summary>
    private static readonly SpellCategory[] Categories =
        [SpellCategory.Attack, SpellCategory.Defense, SpellCategory.Puzzle, SpellCategory.Use, SpellCategory.Other];

    public static SpellView Build(Node slot, int index)
    {
        var container = slot.Pressable(Width, Height).SheetPicture("hud/spell-slots", 1, 4, Width);
        var icon = slot.IconPlace(62, -104, -1);
        var badges = slot.Child("Category", At(124, CostY));
        var charge = slot.Picture("hud/charge-pip:full", 22, TextLeft + 12, CostY);
        // The costs share the charge pip's starting point, moved by a small offset.
        var costs = slot.Child("Cost", At(TextLeft + 12, CostY) + new Vector3(0.13f, -0.02f, 0));
        // Two fields climb back after building: disableObject takes the picture's Parent, so it
        // holds the hidden "Disabled" node and not the picture inside it, and exitCaption fetches
        // its Label again from the node that was just hidden.
        return slot.Add(new SpellView
        {
            spellIndex = index,
            spellContainer = container,
            spellIcon = icon,
            spellName = slot.InkText("", 13, TextLeft, -13, box: new Vector2(208, 44), align: Pivot.Left),
            attackPower = slot.Label("", 15 * Pixel, At(110, CostY), Color.Hex(0x9C1F24), align: Pivot.Right),
            exitCaption = slot.CreamText("Skip the tutorial", 17).Node.Hidden().Get<Label>(),
            spellType = badges.Add(new SpellTypeBadges { badges = CategoryBadges(badges, 25) }),
            manaIconViews = Colours.ToDictionary(colour => colour, colour => CostIcon(costs, colour)),
            spellMana1 = charge,
            spellManaCount = charge.InkText("", 14, 16, align: Pivot.Left),
            disableObject = slot.Child("Disabled", new Vector3(0, 0, -0.01f)).Hidden().Picture("hud/spell-slot:locked", Width).Parent!,
            spellParticles = slot.Add(new SpellContainerParticleView
            {
                fiberParticles = slot.Burst("fx/fibre", 12, 24, 380),
                paperParticles = slot.Burst("fx/scrap", 10, 18, 300),
                puffParticles = slot.Burst("fx/puff", 8, 44, 200),
            }),
        });
    }

    /// <summary>
    /// Every badge is made at the same place and hidden, so the caller shows the one it wants by
    /// its category.
    /// </summary>
    public static Dictionary<SpellCategory, Node> CategoryBadges(Node parent, float width) =>
        Categories.Index().ToDictionary(row => row.Item, row =>
        {
            var height = 1f / Categories.Length;
            // Rows count from the top of the sheet while v counts from the bottom, hence the
            // subtraction. With five rows the height is 0.2: Attack, row 0, starts at v 0.8 and
            // Other, row 4, at 0. Only the left half of the sheet is used. Reordering Categories
            // without the sheet would swap the badges.
            var mesh = Mesh.Quad(new Vector2(width * Pixel), uv: new Rect(0, 1 - (row.Index + 1) * height, 0.5f, height));
            return parent.Child(row.Item.ToString()).With(new MeshRenderer(mesh, Material.Unlit("hud/spell-kinds"))).Hidden();
        });

    private static ManaIconView CostIcon(Node row, ManaType colour)
    {
        // A dark ground, on which a bone shows as well as the others.
        var cost = row.Child(colour.ToString());
        cost.Patch("hud/count-tab", 44, 24, 9);
        cost.Picture(PictureOf(colour), 22);
        return cost.Add(new ManaIconView { amount = cost.Label("", 13 * Pixel, At(19, 0), Palette.Cream) });
    }
}
