/*
 * Builds the narrow screen's strip and the colliders that open and close the panel, all in the
 * constructor, and exposes the pieces for HudStage to wire into GUISide. The strip and the moves
 * counter hang from the frame's Pushed rectangle and so wait off screen with it, while the
 * colliders hang from the safe area.
 */
using static Pelko.Game.HudParts;

namespace Pelko.Game;

/// <summary>The strip that stands in for the side panel on narrow screens: moves, mana, and the book that opens the spells.</summary>
public sealed class NarrowPanel
{
    /// <summary>
    /// In canvas units, unlike BookY, which is in pixels.
    /// </summary>
    private const float StripX = -70;
    private const float BookY = 366;

    public NarrowPanel(HudFrame frame, SidePanel side)
    {
        Place = frame.Pushed.Child("Small Mana Panel", new Vector2(StripX, 0), anchor: Pivot.TopRight, depth: 1.1f);
        Slider = Place.Child("Small Mana Panel");
        // It follows the slider's position but takes its depth, and so its scale, from Place,
        // where the depth of 1.1 is set.
        Root = frame.Mount(Slider, depthFrom: Place);
        Root.Patch("hud/menu-panel:dark", 88, 430, y: 302, corner: 44);
        foreach (var (index, colour) in SpellSlot.Colours.Index())
        {
            ManaIcons[colour] = Root.Picture(PictureOf(colour), 38, -15, 120 + index * 44);
            ManaCounts[colour] = Root.CreamText("0", 18, 20, 120 + index * 44);
        }

        Book = Root.Picture("hud/spell-book-button", 68, y: BookY);
        for (var slot = 0; slot < PelkoModel.SpellSlots; slot++)
        {
            // Two badges to a row below the book, filled from left to right. Slot 3 is at x = 16
            // and y = 366 + 56 + 32 = 454.
            var badge = Root.Child("Spell Type", At(slot % 2 * 32 - 16, BookY + 56 + slot / 2 * 32));
            badge.Add(new IOSSpellTypeView { index = slot, badges = SpellSlot.CategoryBadges(badge, 28) });
        }

        // Canvas y points up, so 480 / 1.5 puts the counter 320 pixels above the middle of the
        // screen.
        MovesPlace = frame.Pushed.Child("Moves Left", new Vector2(StripX, 480), anchor: Pivot.Right, depth: 1.1f);
        var moves = frame.Mount(MovesPlace).Child("Counter");
        moves.Patch("hud/count-tab", 62, 38, 10);
        moves.Picture("hud/action-point:full", 48, -19);
        MovesCount = moves.CreamText("0", 20, 21);

        // With the panel open, a press anywhere beside it closes it.
        Pullouts = frame.Mount("Pull-outs", Pivot.TopRight, depth: 8);
        // The division turns canvas units into pixels: -70 / 1.5 is about -47, in line with the
        // strip.
        Opener = Pullouts.Child("Open").Pressable(92, 190, StripX / HudFrame.CanvasScale, BookY + 50).With(new SideGUIPulloutCollider());
        // It is centred on the top right corner, so it needs twice the screen's size to reach the
        // opposite edges.
        Closer = Pullouts.Child("Close").Pressable(2 * ScreenWidth, 2 * ScreenHeight).With(new SideGUIPulloutCollider());
        var fold = side.Root.Child("Fold", At(-SidePanel.Width - 120, BookY)).Pressable(52, 52);
        fold.Picture("hud/spell-book-button", 52);
        FoldButton = fold.Add(new IOSSpellsButtonView());
    }

    public CanvasRect Place { get; }
    public CanvasRect Slider { get; }
    public Node Root { get; }
    /// <summary>
    /// Filled only for SpellSlot.Colours, so a lookup must allow for a missing colour.
    /// </summary>
    public Dictionary<ManaType, Node> ManaIcons { get; } = [];
    public Dictionary<ManaType, Label> ManaCounts { get; } = [];
    public Node Book { get; }
    public CanvasRect MovesPlace { get; }
    public Label MovesCount { get; }
    public Node Pullouts { get; }
    public Node Opener { get; }
    public Node Closer { get; }
    public IOSSpellsButtonView FoldButton { get; }
}
