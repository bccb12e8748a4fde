/*
 * Turns a hero's enum value into picture names such as "heroes/brave-back:throw", one method for
 * each view.
 */
namespace Pelko.Game;

/// <summary>Where the pictures of the six heroes are.</summary>
public static class HeroLooks
{
    /// <summary>
    /// Indexed by the enum's number, so the order must match PelkoType and a new hero needs an
    /// entry here.
    /// </summary>
    private static readonly string[] Names = ["brave", "stout", "nimble", "weird", "dead", "eden"];

    public static IEnumerable<CharacterSheet.PelkoType> All => Enum.GetValues<CharacterSheet.PelkoType>();

    public static string Front(CharacterSheet.PelkoType hero, string pose) => $"heroes/{Names[(int)hero]}:{pose}";

    public static string Back(CharacterSheet.PelkoType hero, string pose) => $"heroes/{Names[(int)hero]}-back:{pose}";

    public static string Arm(CharacterSheet.PelkoType hero, string pose) => $"heroes/{Names[(int)hero]}-arm:{pose}";
}
