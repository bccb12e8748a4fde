using static Pelko.Game.HudParts;

namespace Pelko.Game;

/// <summary>The panel at the right edge: mana, six spell slots with their ready markers, and four trinket slots.</summary>
public sealed class SidePanel
{
    public const float Width = 320;

    private const float Middle = 6 - Width / 2;
    private const float FirstSlotY = 142;
    private const float SlotPitch = 89;

    public SidePanel(HudFrame frame)
    {
        Place = frame.Pushed.Child("Side Panel", anchor: Pivot.TopRight, depth: 1);
        Slider = Place.Child("Side Panel");
        Root = frame.Mount(Slider, depthFrom: Place);

        // On narrow screens the markers would cover the mana strip, whose own badges light up instead.
        var markers = Root.Child("Ready Markers");
        markers.Active = !AdjustFor4x3.Is4x3();
        Root.Picture("hud/side-panel", Width, pivot: Pivot.TopRight).Pressable(Width, ScreenHeight, -Width / 2, ScreenHeight / 2);

        foreach (var (index, colour) in SpellSlot.Colours.Index())
        {
            var x = Middle + (index - 2) * 57;
            ManaIcons[colour] = Root.Picture(PictureOf(colour), 46, x, 35);
            ManaCounts[colour] = Root.CreamText("0", 20, x, 76);
        }

        var slots = Enumerable.Range(0, PelkoModel.SpellSlots).ToList();
        slots.ForEach(slot => SpellSlot.Build(Root.Child("Spell", At(Middle, SlotY(slot)) + Raised), slot));
        markers.Add(new SpellReadyView { spellReady = [.. slots.Select(slot => ReadyMarker(markers, slot))] });
        Trinkets = [.. Enumerable.Range(0, PelkoModel.TrinketSlots).Select(TrinketSlot)];
    }

    public CanvasRect Place { get; }

    /// <summary>Folds the panel away on narrow screens.</summary>
    public CanvasRect Slider { get; }
    public Node Root { get; }
    public Dictionary<ManaType, Node> ManaIcons { get; } = [];
    public Dictionary<ManaType, Label> ManaCounts { get; } = [];
    public TrinketView[] Trinkets { get; }

    /// <summary>Enough that a slot is pressed before the panel under it, also while it shakes.</summary>
    private static Vector3 Raised => new(0, 0, -0.02f);

    private static float SlotY(int slot) => FirstSlotY + slot * SlotPitch;

    private static Node ReadyMarker(Node markers, int slot)
    {
        var marker = markers.Child("Marker", At(0, SlotY(slot)));
        marker.Picture("hud/pointer", 52, -Width - 24).LocalAngles = new Vector3(0, 0, 90);
        return marker;
    }

    private TrinketView TrinketSlot(int index)
    {
        var slot = Root.Child("Trinket", At(52 - Width + index * 60, 674) + Raised).Pressable(60, 64);
        slot.Picture("hud/trinket-slot", 62);
        var icon = slot.IconPlace(44, y: -1);
        icon.Material.Color = Color.Clear;
        var uses = slot.Picture("hud/badge:cream", 26, 17, 20).Hidden();
        return slot.Add(new TrinketView { trinketIndex = index, icon = icon, trinketUses = uses, trinketUsesCount = uses.InkText("", 12) });
    }
}
