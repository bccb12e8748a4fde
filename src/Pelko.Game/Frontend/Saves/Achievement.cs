/*
 * Names the achievements by fixed strings and links them to the unlocks that earn them. When
 * Progression grants an unlock for the first time, it looks up the id through Of and hands any it
 * gets to AchievementController, which passes it to the achievement service. The same controller
 * compares list with its own descriptions at start-up and logs each mismatch. An id therefore has
 * to agree in three places: its constant, list and the description.
 */
namespace Pelko.Game;

/// <summary>The ids of the achievements: one for each unlock, and one for a mega shape of each kind of tile.</summary>
public static class Achievement
{
    /// <summary>
    /// Ids are compared character by character, spaces and exclamation marks included. If a value
    /// changes here but not in the controller's descriptions, two errors are logged: the old id is
    /// invalid, and the new one is not represented.
    /// </summary>
    public const string PelKoTheNimble = "Pel-Ko the Nimble";
    public const string PelKoTheStout = "Pel-Ko the Stout";
    public const string PelKoTheWeird = "Pel-Ko the Weird";
    public const string PelKoTheDead = "Pel-Ko the Dead";
    public const string PelKoTheEmpty = "Pel-Ko the Empty";
    public const string TheForlornHollow = "The Forlorn Hollow";
    public const string TheHallsOfBelial = "The Halls of Belial";
    public const string TheBasement = "The Basement";
    /// <summary>
    /// Of returns none of the seven Mega ids, so granting an unlock never reports them. They have
    /// to reach AchievementController.UnlockAchievement by another call.
    /// </summary>
    public const string MegaBoner = "Mega Boner!";
    public const string MegaTurd = "Mega Turd!";
    public const string MegaBoogie = "Mega Boogie!";
    public const string MegaChomper = "Mega Chomper!";
    public const string MegaPeepee = "Mega Peepee!";
    public const string MegaLove = "Mega Love!";
    public const string MegaCursed = "Mega Cursed!";
    public const string PelKoSmash = "Pel-Ko Smash!";
    public const string SnowGlobe = "Snow Globe";
    public const string Needle = "Needle!";
    public const string Toothpick = "Toothpick!";
    public const string Stick = "Stick!";
    public const string BlenderBlade = "Blender Blade";
    public const string PuzzleFlick = "Puzzle Flick";
    public const string MagicMarker = "Magic Marker";
    public const string AttackFly = "Attack Fly";
    public const string NumberTwo = "Number Two";
    public const string TheD6 = "The D6";
    public const string Glitch = "Glitch!";
    public const string EverythingsTerrible = "Everything's Terrible!";
    public const string Brimstone = "Brimstone!";
    public const string BloodyBag = "Bloody Bag";
    public const string PrayerCard = "Prayer Card";
    public const string SuckBag = "Suck Bag";
    public const string KrampusCross = "Krampus Cross";
    public const string SoulBag = "Soul Bag";
    public const string D20 = "D20";
    public const string JuiceBag = "Juice Bag";
    public const string Libra = "Libra";
    public const string BagOfTrash = "Bag of Trash";

    /// <summary>
    /// Kept by hand: a new constant must be added here too, or its description is logged as
    /// invalid. Order does not matter, as the controller only uses Contains and Except.
    /// </summary>
    public static readonly IReadOnlyList<string> list =
    [
        PelKoTheNimble, PelKoTheStout, PelKoTheWeird, PelKoTheDead, PelKoTheEmpty, TheForlornHollow, TheHallsOfBelial, TheBasement,
        MegaBoner, MegaTurd, MegaBoogie, MegaChomper, MegaPeepee, MegaLove, MegaCursed, PelKoSmash,
        SnowGlobe, Needle, Toothpick, Stick, BlenderBlade, PuzzleFlick, MagicMarker, AttackFly,
        NumberTwo, TheD6, Glitch, EverythingsTerrible, Brimstone, BloodyBag, PrayerCard, SuckBag,
        KrampusCross, SoulBag, D20, JuiceBag, Libra, BagOfTrash,
    ];

    /// <summary>
    /// Gives null for an unlock without an arm, and for a number cast to Unlocks that names no
    /// member. Progression.Unlock then still sets the flag but reports nothing, and no error is
    /// logged, so a new unlock with an achievement needs its arm here. Some pairs differ in name:
    /// PelkoShake, for example, gives "Snow Globe".
    /// </summary>
    internal static string? Of(Unlocks unlock) => unlock switch
    {
        Unlocks.PelkoTheNimble => PelKoTheNimble,
        Unlocks.PelkoTheStout => PelKoTheStout,
        Unlocks.PelkoTheWeird => PelKoTheWeird,
        Unlocks.PelkoTheDead => PelKoTheDead,
        Unlocks.PelkoTheEmpty => PelKoTheEmpty,
        Unlocks.ForlornHollow => TheForlornHollow,
        Unlocks.HallsOfBelial => TheHallsOfBelial,
        Unlocks.TheBasement => TheBasement,
        Unlocks.PelkoSmash => PelKoSmash,
        Unlocks.PelkoShake => SnowGlobe,
        Unlocks.Needle => Needle,
        Unlocks.Toothpick => Toothpick,
        Unlocks.Stick => Stick,
        Unlocks.BlenderBlade => BlenderBlade,
        Unlocks.PuzzleFlick => PuzzleFlick,
        Unlocks.MagicMarker => MagicMarker,
        Unlocks.AttackFly => AttackFly,
        Unlocks.Number2 => NumberTwo,
        Unlocks.D6 => TheD6,
        Unlocks.Glitch => Glitch,
        Unlocks.EverythingIsTerrible => EverythingsTerrible,
        Unlocks.Brimstone => Brimstone,
        Unlocks.BloodBag => BloodyBag,
        Unlocks.PrayerCard => PrayerCard,
        Unlocks.BagOSucking => SuckBag,
        Unlocks.KrampusCross => KrampusCross,
        Unlocks.SoulBag => SoulBag,
        Unlocks.D20 => D20,
        Unlocks.BagOJuice => JuiceBag,
        Unlocks.Libra => Libra,
        Unlocks.BagOTrash => BagOfTrash,
        _ => null,
    };
}
