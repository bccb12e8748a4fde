using System.Text.RegularExpressions;
using static Pelko.Game.TrinketName;

namespace Pelko.Game;

/// <summary>The catalogue. A trinket's class is found by its name, so a new one needs only its class and a place in the pool.</summary>
public sealed partial class TrinketModel : PelkoElement
{
    /// <summary>Their classes exist, but nothing may hand them to the hero.</summary>
    private static readonly TrinketName[] Withdrawn = [AirplaneGlue, GoodieBag, TheHermit];

    /// <summary>Planned trinkets that were never made; they keep their names and titles all the same.</summary>
    private static readonly TrinketName[] Unmade = [ThumbTack, CatNip, Horn];

    /// <summary>Draws that leave some trinkets out also skip the first entry, so the order matters.</summary>
    private static readonly TrinketName[] AlwaysInPool =
    [
        RatTail, ToiletSeat, Turdy, ChickenBone, FalseTeeth, UsedTissue, RatHeart, MysticMarble, CurvedHorn, AAABattery, SmallBox,
        BoneSpur, Hoof, Breakfast, Tweezers, DrakulaTeeth, BloodyBattery, AABattery, TurtleShell, Target, SilverSkull, Artery, StemCell,
        HeartLocket, Plunger, Rib, NoseGoblin, OldTooth, Sample, CoinPurse, Magnet, Death, TheDevil, LotusPetal, Boom, Dinner, Hierophant,
        Experimental, ModelingClay, Thermos, TheStars, TheFool, PuzzlePiece, ThreeDollarBill, Pinky, EggBeater, WhiteCandle, NineVolt,
        StrayBarb, Curio, Feather, SharpNail, RainbowTick, BrownTick, SuperBall, ColostomyBag, Goober, Fracture, ButterBean, CashGrab,
        SteamSale, RainbowBag, SwallowedPenny, BlackMagic, PinkBow, BlackCandle, OneUp, PinkEye, MomsPhoto, Clover, SinusInfection,
        SantaSangre, IBS, WetDiaper, Norovirus, MysteriousBag,
    ];

    private static readonly (Unlocks Unlock, TrinketName Trinket)[] Gated =
    [
        (Unlocks.Glitch, Glitch), (Unlocks.BloodBag, BloodBag), (Unlocks.BagOSucking, BagOSucking), (Unlocks.SoulBag, SoulBag),
        (Unlocks.BagOJuice, BagOJuice), (Unlocks.BagOTrash, BagOTrash),
    ];

    /// <summary>Any other title is the name with its words set apart.</summary>
    private static readonly Dictionary<TrinketName, string> OddTitles = new()
    {
        [MomsPhoto] = "Mom's Photo",
        [CatNip] = "Catnip",
        [AABattery] = "AA Battery",
        [CurvedHorn] = "CurvedHorn",
        [AAABattery] = "AAA Battery",
        [ThreeDollarBill] = "3 Dollar Bill",
        [ManaPrick] = "Mana Needle",
        [DamagePrick] = "Damage Needle",
        [ChargePrick] = "Charge Needle",
        [RandomPrick] = "Randomize Needle",
        [ShufflePrick] = "Shuffle Needle",
        [TrinketName.BraveHiddenTrinket] = "Brave's Ability",
        [TrinketName.NimbleHiddenTrinket] = "Nimble's Ability",
        [TrinketName.StoutHiddenTrinket] = "Stout's Ability",
        [TrinketName.WeirdHiddenTrinket] = "Weird's Ability",
        [TrinketName.DeadHiddenTrinket] = "Dead's Ability",
        [TrinketName.EmptyHiddenTrinket] = "Empty's Ability",
        [BagOSucking] = "Bag-O-Sucking",
        [BagOJuice] = "Bag-O-Juice",
        [BagOTrash] = "Bag-O-Trash",
        [OneUp] = "1up",
    };

    private static readonly Dictionary<TrinketName, Type> Classes = Enum.GetValues<TrinketName>().Except(Withdrawn)
        .Select(name => (name, Class: Type.GetType($"{typeof(TrinketModel).Namespace}.{name.ToString().Replace("Trinket", "")}Trinket")))
        .Where(entry => entry.Class is not null)
        .ToDictionary(entry => entry.name, entry => entry.Class!);

    private static readonly TrinketName[] Named = [.. Classes.Keys.Concat(Unmade).Order()];

    public static IReadOnlyDictionary<string, TrinketName> trinketNames { get; } = Named.ToDictionary(name => name.ToString());

    /// <summary>The titles shown above a trinket's description.</summary>
    public static IReadOnlyDictionary<TrinketName, string> trinketKA { get; } =
        Named.ToDictionary(name => name, name => OddTitles.GetValueOrDefault(name) ?? WordBreak().Replace(name.ToString(), " "));

    /// <summary>A new instance of every trinket.</summary>
    public Dictionary<TrinketName, TrinketElement> trinkets => Classes.Keys.ToDictionary(name => name, Make);

    /// <summary>The random pool, as the unlocks stand now.</summary>
    public List<TrinketName> validTrinkets
    {
        get
        {
            var progression = ProgressionController.LoadProgression();
            return [.. AlwaysInPool, .. Gated.Where(gate => progression.Unlocked(gate.Unlock)).Select(gate => gate.Trinket)];
        }
    }

    public TrinketElement Make(TrinketName name) => (TrinketElement)Activator.CreateInstance(Classes[name])!;

    [GeneratedRegex("(?<=[a-z])(?=[A-Z])")]
    private static partial Regex WordBreak();
}
