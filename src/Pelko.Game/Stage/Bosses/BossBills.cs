/*
 * Holds the fixed text of the boss sign, which BossSignStage turns into one headliner for each
 * bill and one label for each tip. The figures in the tips are plain text, not read from the
 * bosses' code, so a change to a boss's rules must be repeated here by hand.
 */
namespace Pelko.Game;

/// <summary>What the sign says of each boss, in the order of <see cref="BossName"/>.</summary>
public static class BossBills
{
    /// <summary>
    /// The sign's view receives the tips as one flat list, so the tips of the boss at index i lie
    /// at 2i and 2i + 1, as long as each bill has exactly two. Sangre, at index 3, has tips 6 and
    /// 7.
    /// </summary>
    public static readonly Bill[] All =
    [
        new("The Loaf", "loaf",
            "Every hit knocks the Loaf back a row. Keep hitting, and it never reaches you.",
            "One poop barrier, in any column, stops the Loaf's slam."),
        new("The Duke", "duke",
            "Every hit shrinks the Duke. Save your big attack until he is small.",
            "At full size the Duke shrugs off all but 1 damage. Deflate him with little hits."),
        new("The Peeper", "peeper",
            "The Peeper's eyes can't be hurt. Find a clear shot at their owner.",
            "Below 5 health the Peeper curses your board every round. Finish it fast."),
        new("Sangre", "sangre",
            "Sangre can only be hurt while its chest is open. Make that one hit count.",
            "Sangre strikes without warning from the front row. Hits push it back."),
        new("Shy Gal", "shy-gal",
            "Knock the real Shy Gal's mask off, then hit her again in the same turn.",
            "Two of the three are mimics. Hitting a mimic curses a tile."),
        new("Gizzarda", "gizzarda",
            "Each wound flips Gizzarda round. Take turns with tile attacks and spells.",
            "Gizzarda strikes back when she is hit, unless she is stuck in boogers."),
        new("The Pyre", "pyre",
            "Match the tile that burns on the Pyre's head to put the fire out.",
            "Nothing hurts the Pyre while it burns. Strike before it relights."),
        new("Dusk", "dusk",
            "Deal Dusk 4 damage in one turn and it flees to the back, but locks a spell.",
            "Dusk acts four times a round. Every booger costs it one of them."),
        new("Gibs", "gibs",
            "Each hit shakes a blib out of Gibs, unless Gibs is stuck in boogers.",
            "At 4 health or less Gibs turns red and acts three times a round."),
        new("The Bygone", "bygone",
            "The Bygone's death is only half the fight. Keep something back for its ghost.",
            "The Bygone fills the middle row with flies. Clear a lane before you throw."),
    ];

    /// <summary>
    /// Name is both the heading and the name of the headliner's node. Art is the part of the
    /// picture's path between bosses/ and :whole, so it must match the art and not the enum.
    /// </summary>
    public sealed record Bill(string Name, string Art, params string[] Tips);
}
