/*
 * Supplies the pool that random spell draws pick from: a fixed list, followed by the spells whose
 * unlock has been earned. RandomSpell and SpellsFromCategory both read it through validSpells,
 * which joins the two tables anew at each read. A spell named in neither table can still be built
 * by name with Make, but it is not in the pool.
 */
using static Pelko.Game.SpellName;

namespace Pelko.Game;

public sealed partial class SpellModel
{
    // The order matters: dice and pricks never draw the first.
    private static readonly SpellName[] AlwaysInPool =
    [
        LilRock, NailBoard, MamaFoot, FishHook, Rock, BigRock, BeeButt, Lemon, RubberBat, DogTooth, Pliers, Number1, RainbowFinger,
        Eraser, WoodenNickel, YumHeart, MsBang, Skewer, Mallot, TinyDice, D4, D8, LeakyBattery, WatchBattery, LithiumBattery, MegaBattery,
        DarkLotus, MamaShoe, RockFriends, YellowBelt, SmokeMachine, RottenMeat, Snack, TimeWalker, Box, Juiced, ConverterWhite,
        ConverterGrey, ConverterYellow, ConverterGreen, ConverterBrown, CoinRoll, BlackCandle, BigSlurp, Chaos, Flip, OldPillow, TrashLid,
        SilverChip, Lard, Mushroom, Addy, WoodenSpoon, Pentagram, LuckyFoot, RoidRage, Refresh, Metronome, TracePaper, LooseChange,
        SleightOfHand, GoldenTick, StopWatch, BarbedWire, WhiteBelt, OrangeBelt, BrownBelt, PintoBean, ButterBean, FlashBulb, BuzzRight,
        BuzzDown, TheVirus, Peace, SnotRocket, Pepper, Melatonin, MomsPad, Euthanasia, BeckoningFinger, NavyBean, MirrorMirror,
        PotatoMasher, Magic8Ball, CursedRainbow, MomsLipstick, RedD12, BlackD12, PaperStraw, RainbowFlag, CatPaw, TrapDoor, Teleport, D10,
        PriceTag, TheRelic, CraftPaper, BlindRage, CrazyStraw, MissingPiece, BloodRights, MegaBean, BorfBucket, MeatHook, ExorcismKit,
        Flush, Ecoli, HairBall, HatPin,
    ];

    /// <summary>
    /// Pairs each unlock with the spell it lets into the pool. The two names may differ, as with
    /// Number2 and ThePoop. A spell belongs in one table only: listed in both, it would appear
    /// twice in the pool once unlocked.
    /// </summary>
    private static readonly (Unlocks Unlock, SpellName Spell)[] Gated =
    [
        (Unlocks.PelkoSmash, PelkoSmash),
        (Unlocks.PelkoShake, PelkoShake),
        (Unlocks.Needle, Needle),
        (Unlocks.Toothpick, Toothpick),
        (Unlocks.Stick, Stick),
        (Unlocks.BlenderBlade, BlenderBlade),
        (Unlocks.PuzzleFlick, PuzzleFlick),
        (Unlocks.MagicMarker, MagicMarker),
        (Unlocks.AttackFly, AttackFly),
        (Unlocks.Number2, ThePoop),
        (Unlocks.D6, D6),
        (Unlocks.Brimstone, Brimstone),
        (Unlocks.PrayerCard, PrayerCard),
        (Unlocks.KrampusCross, KrampusCross),
        (Unlocks.D20, D20),
        (Unlocks.Libra, Libra),
    ];

    /// <summary>A new list of the spells that random draws may give, as the unlocks stand now.</summary>
    public List<SpellName> validSpells
    {
        get
        {
            var progression = ProgressionController.LoadProgression();
            var unlocked = Gated.Where(gate => progression.Unlocked(gate.Unlock)).Select(gate => gate.Spell);
            // Unlocked spells go after the fixed ones, so LilRock stays first however many are
            // earned. With only D6 and Libra unlocked, the list ends HatPin, D6, Libra.
            return [.. AlwaysInPool, .. unlocked];
        }
    }
}
