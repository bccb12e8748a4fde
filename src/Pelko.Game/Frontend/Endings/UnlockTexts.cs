/*
 * Maps an unlock to its title and caption by using the enum's number as an index into one table.
 * UnlockImageView derives the picture from the same number, so text and picture agree only while
 * both follow the order of the enum.
 */
namespace Pelko.Game;

/// <summary>What each unlock's paper says, in the order of <see cref="Unlocks"/>.</summary>
public static class UnlockTexts
{
    /// <summary>
    /// The position of a row is its key, and nothing checks it. A row added or moved out of step
    /// with the enum gives the wrong words to every unlock between the old place and the new,
    /// without an error. Index 9, for example, is Pelko Smash, whose picture is the first cell of
    /// page 1.
    /// </summary>
    private static readonly (string Title, string Caption)[] Texts =
    [
        ("Pelko the Nimble", "A new hero. Do try to keep up."),
        ("Pelko the Stout", "A new hero, with extra stuffing."),
        ("Pelko the Weird", "A new hero. Best not to ask."),
        ("Forlorn Hollow", "The second chapter is open."),
        ("Halls of Belial", "The third chapter is open."),
        ("The Basement", "The last chapter is open."),
        ("Pelko the Dead", "A new hero. Well, not new."),
        ("Everything Is Terrible", "Bolder monsters, fewer coins."),
        ("Pelko the Empty", "A new hero, made of leftovers."),
        ("Pelko Smash", "Spell: a fist, applied firmly."),
        ("Pelko Shake", "Spell: shuffles the board."),
        ("Needle", "Spell: sharper with every hit."),
        ("Toothpick", "Spell: picks out one tile."),
        ("Stick", "Spell: whacks a monster back."),
        ("Blender Blade", "Spell: minces a cross of tiles."),
        ("Puzzle Flick", "Spell: throws tiles at monsters."),
        ("Magic Marker", "Spell: draws more of a tile."),
        ("Attack Fly", "Spell: stings every turn."),
        ("The Poop", "Spell: a number two, to go."),
        ("D6", "Spell: rerolls another spell."),
        ("Glitch", "Trinket: what will it be?"),
        ("Brimstone", "Spell: scorches a whole lane."),
        ("Blood Bag", "Trinket: get hurt, hit harder."),
        ("Prayer Card", "Spell: half a soul heart."),
        ("Bag-O-Sucking", "Trinket: slurps mana as you hit."),
        ("Krampus Cross", "Spell: clears a row and a column."),
        ("Soul Bag", "Trinket: a kill may give a move."),
        ("D20", "Spell: rerolls nearly everything."),
        ("Bag-O-Juice", "Trinket: get hurt, gain mana."),
        ("Libra", "Spell: evens out your mana."),
        ("Bag-O-Trash", "Trinket: mana costs keep changing."),
    ];

    /// <summary>
    /// The table has 31 rows, so numbers 0 to 30 are valid and anything outside them throws.
    /// </summary>
    public static (string Title, string Caption) Of(Unlocks unlock) => Texts[(int)unlock];
}
