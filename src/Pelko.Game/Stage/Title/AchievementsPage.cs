/*
 * Lays out the achievements page: a scrolling list in three columns, a hint and a tally. Fill
 * walks Achievement.list and calls AddRow for each id, which takes the picture and the explanation
 * from Entries. The rows go to an AchievementListView, keyed by id, together with the tally's
 * text, so that the view can reach them later. The id does double duty as the key and as the name
 * on the row.
 */
using static Pelko.Game.Achievement;

namespace Pelko.Game;

/// <summary>A row for each achievement: its picture, its name and how it is earned.</summary>
public static class AchievementsPage
{
    /// <summary>
    /// Shared by several entries, so a change of wording here reaches them all.
    /// </summary>
    private const string Present = "Win, and hope for a good present.";

    /// <summary>
    /// Three columns with gaps of 8 take 3 * 484 + 2 * 8 = 1468 of the list's 1500 units, so a
    /// wider cell soon no longer fits.
    /// </summary>
    private static readonly Vector2 Cell = new(484, 112);

    /// <summary>
    /// Every id in Achievement.list needs an entry, or AddRow throws a KeyNotFoundException and the
    /// page is not built. An entry whose id is not in the list is never shown. A key written twice
    /// raises no error: the later entry replaces the earlier. The explanations are plain text that
    /// nothing here compares with the real conditions, so both have to be kept in step by hand.
    /// </summary>
    private static readonly Dictionary<string, (string Picture, string How)> Entries = new()
    {
        [PelKoTheNimble] = ("unlocks/nimble", "Finish chapter 1."),
        [PelKoTheStout] = ("unlocks/stout", "Finish chapter 2 as the Nimble."),
        [PelKoTheWeird] = ("unlocks/weird", "Finish chapter 3 as the Stout."),
        [PelKoTheDead] = ("unlocks/dead", "Win a run."),
        [PelKoTheEmpty] = ("unlocks/eden", "Win twice with each of the other five."),
        [TheForlornHollow] = ("unlocks/forlorn-hollow", "Finish chapter 1."),
        [TheHallsOfBelial] = ("unlocks/halls-of-belial", "Finish chapter 2 as the Nimble."),
        [TheBasement] = ("unlocks/the-basement", "Finish chapter 3 as the Weird."),
        [MegaBoner] = ("board/bone", "Match 7 or more bones."),
        [MegaTurd] = ("board/poop", "Match 7 or more poops."),
        [MegaBoogie] = ("board/booger", "Match 7 or more boogers."),
        [MegaChomper] = ("board/tooth", "Match 7 or more teeth."),
        [MegaPeepee] = ("board/pee", "Match 7 or more pees."),
        [MegaLove] = ("board/heart", "Match 7 or more hearts."),
        [MegaCursed] = ("board/curse", "Match 7 or more curses."),
        [PelKoSmash] = ("unlocks/pelko-smash", "Win as the Brave."),
        [SnowGlobe] = ("unlocks/pelko-shake", "Win twice as the Brave."),
        [Needle] = ("unlocks/needle", "Win as the Nimble."),
        [Toothpick] = ("unlocks/toothpick", "Win twice as the Nimble."),
        [Stick] = ("unlocks/stick", "Win as the Stout."),
        [BlenderBlade] = ("unlocks/blender-blade", "Win twice as the Stout."),
        [PuzzleFlick] = ("unlocks/puzzle-flick", "Win as the Weird."),
        [MagicMarker] = ("unlocks/magic-marker", "Win twice as the Weird."),
        [AttackFly] = ("unlocks/attack-fly", "Win as the Dead."),
        [NumberTwo] = ("unlocks/number2", "Win twice as the Dead."),
        [TheD6] = ("unlocks/d6", "Win as the Empty."),
        [Glitch] = ("unlocks/glitch", "Win twice as the Empty."),
        [EverythingsTerrible] = ("unlocks/everything-is-terrible", "Win four runs."),
        [Brimstone] = ("unlocks/brimstone", Present),
        [BloodyBag] = ("unlocks/blood-bag", Present),
        [PrayerCard] = ("unlocks/prayer-card", Present),
        [SuckBag] = ("unlocks/bag-o-sucking", Present),
        [KrampusCross] = ("unlocks/krampus-cross", Present),
        [SoulBag] = ("unlocks/soul-bag", Present),
        [D20] = ("unlocks/d20", Present),
        [JuiceBag] = ("unlocks/bag-o-juice", Present),
        [Libra] = ("unlocks/libra", Present),
        [BagOfTrash] = ("unlocks/bag-o-trash", Present),
    };

    public static AchievementListView Fill(CanvasRect page)
    {
        var rows = page.Child("List", new Vector2(0, 5), new Vector2(1500, 660))
            .ScrollList(MenuParts.Felt, Cell, columns: 3, gap: 8).Content;
        page.Child("Hint", new Vector2(-500, -395), new Vector2(460, 60)).Text("Drag or scroll for more", 22, Palette.Tooth);
        // ToDictionary also creates the rows, as it calls AddRow for each id in turn, so they
        // stand in the order of Achievement.list and not of Entries. An id that is listed twice
        // makes it throw.
        return page.Node.Add(new AchievementListView
        {
            Rows = list.ToDictionary(id => id, id => AddRow(rows, id)),
            Tally = page.Child("Tally", new Vector2(500, -395), new Vector2(400, 70)).Text("", 32, Palette.Cream),
        });
    }

    private static AchievementListView.Row AddRow(CanvasRect rows, string id)
    {
        var row = rows.Child(id, size: Cell);
        row.Plate("hud/notice-plate", corner: 24);
        var picture = row.Child("Picture", new Vector2(14, 0), new Vector2(88), Pivot.Left).Image(Entries[id].Picture);
        picture.KeepsAspect = true;
        // The picture ends at 14 + 88 = 102, so both texts start at 112, ten units clear of it.
        row.Child("Name", new Vector2(112, 27), new Vector2(350, 40), Pivot.Left).Text(id, 22, Palette.Ink, align: Pivot.Left);
        row.Child("How", new Vector2(112, -18), new Vector2(350, 60), Pivot.Left)
            .Text(Entries[id].How, 18, Palette.Poop, align: Pivot.Left);
        var tick = row.Child("Tick", new Vector2(-8), new Vector2(44), Pivot.TopRight).Image("hud/check-box:on").Node;
        // The row keeps only the picture and the tick, which starts hidden; the name and
        // explanation stay as written here.
        return new AchievementListView.Row(picture, tick.Hidden());
    }
}
