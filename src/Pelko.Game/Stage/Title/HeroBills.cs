/*
 * Holds the wording for each hero in one switch: HeroChoiceSet puts names and abilities on the
 * description sign, and CarouselHero puts the unlocking condition under the padlock.
 */
using static Pelko.Game.CharacterSheet;

namespace Pelko.Game;

/// <summary>What the carousel says of each hero.</summary>
public static class HeroBills
{
    /// <summary>
    /// The last arm takes any hero not named above, so a new PelkoType would silently be billed as
    /// the Empty. The Brave has an empty condition, and his hint is still built with it.
    /// </summary>
    public static Bill Of(PelkoType hero) => hero switch
    {
        PelkoType.TheBrave => new("Pelko the Brave", "The fewer red hearts he has left, the harder he hits.", ""),
        PelkoType.TheStout => new(
            "Pelko the Stout",
            "Matches pay him nearly double mana, but he eats whatever is left when his turn ends.",
            "Finish chapter 2 as Pelko the Nimble."),
        PelkoType.TheNimble => new(
            "Pelko the Nimble",
            "Light-fingered: every tile attack that hurts a monster earns mana of every colour.",
            "Finish chapter 1."),
        PelkoType.TheWeird => new(
            "Pelko the Weird",
            "Every monster that he kills gives him another move, but heart tiles are rarer.",
            "Finish chapter 3 as Pelko the Stout."),
        PelkoType.TheDead => new(
            "Pelko the Dead",
            "Starts every fight with mana in hand, but a spell's cost changes each time he casts it.",
            "Win a run."),
        _ => new(
            "Pelko the Empty",
            "Made of leftovers: random statistics every run, and different spells every fight.",
            "Win twice with each of the other five."),
    };

    public sealed record Bill(string Name, string Ability, string EarnedBy);
}
