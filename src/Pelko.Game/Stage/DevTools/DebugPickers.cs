/*
 * Builds three debug pages, for spells, trinkets and bosses. Each Build method makes a DebugPage,
 * turns a hidden card into the template for the page's list, and returns a view component that
 * holds references to the parts. The lists get no entries here; filling them is left to the views.
 * The spell and trinket pages take the same kind of pointer view from the caller and lay out their
 * slots through Slots.
 */
namespace Pelko.Game;

/// <summary>The canvases for choosing spells, trinkets and a boss.</summary>
public static class DebugPickers
{
    /// <summary>
    /// Six entries of 293 with five gaps of 8 come to 1798, just inside the page's width of 1800; a
    /// seventh column or a wider entry would overflow it.
    /// </summary>
    private const int Columns = 6;
    private const float IconSide = 58;
    /// <summary>
    /// The slot row hangs from 420 and is 88 tall, so it ends at 332; the list has to start below
    /// that.
    /// </summary>
    private const float ListTop = 310;

    private static readonly Vector2 EntrySize = new(293, 64);
    private static readonly Vector2 SlotSize = new(293, 88);
    private static readonly Vector2 BossSize = new(480, 120);

    public static DebugAddSpellCanvasView BuildSpells(Node parent, DebugMouseView mouse)
    {
        var page = new DebugPage(parent, "Spells", Hint("spell"));
        var entry = page.Template(EntrySize);
        return page.Node.Add(new DebugAddSpellCanvasView
        {
            mouse = mouse,
            buttons = page.EditButtons(),
            spellsParent = page.List(EntrySize, Columns, ListTop),
            spellViewTemplate = entry.Node.Add(new DebugSpellView { icon = Icon(entry), text = Name(entry, Palette.Ink) }),
            spellContainers = Slots(page, PelkoModel.SpellSlots, slot => new DebugSpellContainerView
            {
                spellIconParent = IconPlace(slot).Node,
                spellNameLabel = Name(slot, Palette.Cream),
            }),
        });
    }

    public static DebugAddTrinketCanvasView BuildTrinkets(Node parent, DebugMouseView mouse)
    {
        var page = new DebugPage(parent, "Trinkets", Hint("trinket"));
        var entry = page.Template(EntrySize);
        return page.Node.Add(new DebugAddTrinketCanvasView
        {
            mouse = mouse,
            buttons = page.EditButtons(),
            trinketsParent = page.List(EntrySize, Columns, ListTop),
            trinketViewTemplate = entry.Node.Add(new DebugTrinketView { icon = Icon(entry), text = Name(entry, Palette.Ink) }),
            trinketContainers = Slots(page, PelkoModel.TrinketSlots, slot => new DebugTrinketContainerView
            {
                trinketNameLabel = slot.Fill("Name", new Vector2(DebugPage.Gap)).Text("None", 19, Palette.Cream),
            }),
        });
    }

    /// <summary>
    /// The names go into a plain grid, which does not scroll. From 330, five rows of 120 with gaps
    /// of 8 end at -302, but a sixth would end at -430 and run into the hint, whose area starts at
    /// -415. So ten bosses fit.
    /// </summary>
    public static ChooseBossDebugCanvasView BuildBosses(Node parent)
    {
        var page = new DebugPage(parent, "Bosses", "The hero goes straight to this floor's boss room, and meets the one you choose.");
        var entry = page.Template(BossSize);
        return page.Node.Add(new ChooseBossDebugCanvasView
        {
            exitButton = page.ExitButton(),
            bossNameParent = page.Grid("List", 0, 330, BossSize, columns: 2).Node,
            bossNameTemplate = entry.Node.Add(new DebugBossNameView { text = entry.Fill("Name").Text("", 34, Palette.Ink) }),
        });
    }

    private static string Hint(string item) =>
        $"Pick a {item}, then click one of the slots on top. With nothing picked, a click empties a slot.\n"
        + "Apply gives the slots to the hero.";

    /// <summary>
    /// The grid gets as many columns as there are slots, which keeps them in one row. The array is
    /// filled at once, in index order, so element i is the view on the card "Slot i".
    /// </summary>
    private static T[] Slots<T>(DebugPage page, int count, Func<CanvasRect, T> view) where T : Component
    {
        var row = page.Grid("Slots", 0, 420, SlotSize, count);
        return [.. Enumerable.Range(0, count).Select(Slot)];

        T Slot(int index)
        {
            var slot = DebugPage.Card(row, $"Slot {index}", SlotSize);
            // Card paints its image in the light card colour; a slot repaints that same image
            // dark, as its label is cream.
            slot.Node.Get<CanvasImage>().Color = Palette.Night;
            return slot.Node.Add(view(slot));
        }
    }

    private static CanvasRect IconPlace(CanvasRect card) => card.Child("Icon Place", new Vector2(38, 0), anchor: Pivot.Left);

    private static Node Icon(CanvasRect card) => IconPlace(card).Child("Icon", size: new Vector2(IconSide)).Image().Node;

    /// <summary>
    /// The icon is centred 38 from the card's left and is 58 wide, so it ends at 67; the name
    /// starts at 74 and ends at 287 of the card's 293.
    /// </summary>
    private static CanvasText Name(CanvasRect card, Color colour) =>
        card.Child("Name", new Vector2(74, 0), new Vector2(213, 34), Pivot.Left).Text("None", 19, colour, align: Pivot.Left);
}
