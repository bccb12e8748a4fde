/*
 * Builds the hero's own readings on the heads-up display, each method mounting its part on the
 * HudFrame at a fixed distance from a corner. The methods return the view, label or nodes that the
 * display keeps to change later, so counters start at "0" and hearts and stickers start hidden.
 * Heart and Counter are the shared pieces from which the rows and columns are made. Positions are
 * in pixels, with y growing downwards.
 */
using static Pelko.Game.HudParts;

namespace Pelko.Game;

/// <summary>What runs down the left edge of the screen: hearts, coins, stickers, statistics and action points.</summary>
public static class HeroStatus
{
    private const float HeartWidth = 48;
    private const float Margin = 32;
    private const float SecondRow = 80;
    private const float PipPitch = 44;

    /// <summary>
    /// The spells that have a sticker, each with the name used for its badge node and its picture.
    /// A spell may be listed only once, or making the dictionary throws.
    /// </summary>
    private static readonly (SpellName Spell, string Picture)[] StickerPictures =
    [
        (SpellName.YellowBelt, "yellow-belt"), (SpellName.BrownBelt, "brown-belt"), (SpellName.OrangeBelt, "orange-belt"),
        (SpellName.WhiteBelt, "white-belt"), (SpellName.OldPillow, "old-pillow"), (SpellName.SmokeMachine, "smoke-machine"),
        (SpellName.BarbedWire, "barbed-wire"), (SpellName.TrashLid, "trash-lid"), (SpellName.Euthanasia, "euthanasia"),
    ];

    public static HeartsView Hearts(HudFrame frame)
    {
        var row = frame.Mount("Hearts", Pivot.TopLeft, Margin, Margin);
        row.Add(new HealthController());
        // The slot number is both the heart's index in the array and its place in the row. All the
        // hearts up to the maximum are made now.
        return row.Add(new HeartsView { heart = [.. Enumerable.Range(0, CharacterSheet.MostHearts).Select(slot => Heart(row, slot))] });
    }

    public static Label Coins(HudFrame frame)
    {
        var purse = frame.Mount("Coins", Pivot.TopLeft, Margin, SecondRow).Child("Purse");
        return Counter(purse, "hud/coin", 0, width: 66);
    }

    public static StatsView Stats(HudFrame frame)
    {
        var column = frame.Mount("Stats", Pivot.TopLeft, Margin, 128);
        return column.Add(new StatsView
        {
            puzzleDamageLevel = Counter(column, "hud/stat-puzzle-damage", 0),
            itemDamageLevel = Counter(column, "hud/stat-item-damage", 38),
            speedLevel = Counter(column, "hud/stat-dexterity", 76),
            luckLevel = Counter(column, "hud/stat-luck", 114),
        });
    }

    public static Dictionary<SpellName, Node> Stickers(HudFrame frame)
    {
        // Every badge is made at the row's origin; their spacing is only given to StickerRow,
        // converted to the units of the display's plane.
        var row = frame.Mount("Stickers", Pivot.TopLeft, 122, SecondRow).With(new StickerRow { Pitch = 42 * Pixel });
        return StickerPictures.ToDictionary(sticker => sticker.Spell, sticker =>
        {
            var badge = row.Picture("hud/badge:cream", 42).Named(sticker.Picture).Hidden();
            badge.Picture($"spells/{sticker.Picture}", 32);
            return badge;
        });
    }

    public static ActionPointObject ActionPoints(HudFrame frame)
    {
        var column = frame.Mount("Action Points", Pivot.BottomLeft, Margin + 6, -56);
        column.CreamText("MOVES", 12, y: 37);
        // Negative y is upwards, so pip 0 is at the bottom, pip 1 at -44 and pip 2 at -88. Pips
        // and dust both use these heights, so one index finds a pip and its own burst.
        var heights = Enumerable.Range(0, PelkoController.MostActionPoints).Select(pip => -pip * PipPitch).ToArray();
        return column.Add(new ActionPointObject
        {
            action_point_objects = [.. heights.Select(y => column.SheetPicture("hud/action-points", 1, 2, 46, y: y))],
            action_point_dust = [.. heights.Select(y => column.Burst("fx/spark", 6, 16, 90, y: y))],
        });
    }

    public static BossHeartView BossHeart(HudFrame frame)
    {
        var place = frame.Place("Boss Health", Pivot.TopLeft, 146, 166);
        // This moves the layout rectangle and not the heart. Canvas y points up from the top edge:
        // the rectangle rests at -166 * 1.5 = -249, and 200 is above the screen.
        place.Node.Add(new BossHeartViewHide { rectTransform = place, hideTransitionTargetYPosition = 200, hideTransitionDuration = 0.5f });
        // Forced, so that the mount is put on the rectangle in every frame and keeps up as it
        // slides.
        var heart = frame.Mount(place, forced: true).Picture("bosses/heart-badge", 116).Hidden();
        heart.CreamText("BOSS", 12, -5, 64);
        return heart.Add(new BossHeartView { health = heart.CreamText("0", 25, -5), moves = heart.InkText("0", 15, 33.5f, 31.5f) });
    }

    private static HeartController Heart(Node row, int slot)
    {
        // Neighbours overlap by two pixels: the pitch is 46, so slot 3 is at x = 138.
        var heart = row.Child("Heart", At(slot * (HeartWidth - 2), 0)).Hidden();
        return heart.Add(new HeartController
        {
            // Made in this order so that the half piece is the heart's third child and the full piece its fourth, which a copied
            // row of hearts relies on.
            container = heart.Picture("hud/heart:empty", HeartWidth),
            heartGainDust = heart.Burst("fx/puff", 8, 22, 90),
            halfHeart = heart.Picture("hud/heart:half-piece", HeartWidth).Hidden().Add(new HeartPiece()),
            fullHeart = heart.Picture("hud/heart:full", HeartWidth).Add(new HeartPiece()),
            redMaterials = (Material.Unlit("hud/heart:full"), Material.Unlit("hud/heart:half-piece")),
            soulMaterials = (Material.Unlit("hud/soul-heart:full"), Material.Unlit("hud/soul-heart:half")),
        });
    }

    /// <summary>An icon with a number on a dark tab beside it.</summary>
    private static Label Counter(Node parent, string picture, float y, float width = 52)
    {
        // Half the width is added so that a wider tab grows to the right, away from the icon. At
        // 52 wide, the tab is placed at x = 24 and the number at 32; at 66, they are at 31 and 39.
        parent.Patch("hud/count-tab", width, 28, width / 2 - 2, y);
        parent.Picture(picture, 38, y: y);
        // Created last, after the tab and the icon, and returned so that the caller can change the
        // number.
        return parent.CreamText("0", 15, width / 2 + 6, y);
    }
}
