/*
 * Holds the hero's state for the run and turns it into the numbers that the rules use. The raises
 * to damage, luck and dexterity go into pelkoBaseInfo uncapped; the getters add the modifiers and
 * trinkets that count for them and clamp the result on reading. Critical and Chance draw on the
 * clamped luck, and GetPlayerBehavior on the tile history in the base record. Trinkets in the
 * slots are reached through app, so those getters throw if no PelkoApplication has ever been
 * found.
 */
namespace Pelko.Game;

/// <summary>The hero of one run. It survives scene loads and is never saved: the run ends with it.</summary>
public sealed partial class CharacterSheet : PelkoElement
{
    public const string Template = "Character Sheet";
    public const string HeroPreference = "PELKO_TYPE";
    public const string TutorialPreference = "PELKO_TUTORIAL";
    public const int MostHearts = 6;
    public const int HighestStat = 5;

    /// <summary>
    /// Divides luck in Chance. As luck stops at 5, at most 5/16 of the span above min is cut off.
    /// </summary>
    private const int maxStat = 16;
    private const float CritChanceForEachLuck = 0.05f;

    public readonly List<SpellElement> spells = [];
    public readonly List<TrinketElement> trinkets = [];
    public readonly PelkoRoundModifiers pelkoRoundModifiers = new();
    public readonly PelkoRoomModifiers pelkoRoomModifiers = new();
    public readonly List<PelkoModifierObject> pelkoModifierObjects = [];
    public bool overridePelko;
    public PelkoType pelkoType;
    /// <summary>
    /// The raises write into this record, so it must be a copy: with an entry of pelkoList itself
    /// they would carry over to the next run.
    /// </summary>
    public PelkoObject pelkoBaseInfo = new();
    public TrinketElement hiddenTrinket = new();
    public int coins;
    public float hitPoints;
    public float soulHearts;
    public float timesincestart;

    /// <summary>0 is the tutorial, 1 to 4 are the floors of a run, and 5 means that it is won.</summary>
    public int currentFloor;

    public enum PelkoType
    {
        TheBrave,
        TheStout,
        TheNimble,
        TheWeird,
        TheDead,
        Eden,
    }

    /// <summary>The base record of each hero, indexed by <see cref="PelkoType"/>.</summary>
    public required IReadOnlyList<PelkoObject> pelkoList { get; init; }

    private float RoomForHearts => Math.Max(MostHearts + soulHearts - pelkoBaseInfo.hitPoints, 0);

    /// <summary>The heart containers, full or not.</summary>
    public int getHitPoints() => pelkoBaseInfo.hitPoints;

    /// <summary>
    /// New containers arrive filled. Without soul hearts, 5 containers, 3 hit points and an amount
    /// of 2 leave room for 1, giving 6 and 4. A negative amount clamps to 0, so this cannot take
    /// hearts away.
    /// </summary>
    public void addHitPoints(int amount)
    {
        var added = Maths.CeilToInt(Math.Clamp(amount, 0, RoomForHearts));
        pelkoBaseInfo.hitPoints = Math.Min(pelkoBaseInfo.hitPoints + added, MostHearts);
        hitPoints = Math.Min(hitPoints + added, MostHearts);
    }

    public void addSoulHearts(float amount) => soulHearts = Math.Min(soulHearts + Math.Clamp(amount, 0, RoomForHearts), MostHearts);

    public void addItemDamage(int amount) => pelkoBaseInfo.itemDamage += amount;

    public void addPuzzleDamage(int amount) => pelkoBaseInfo.puzzleDamage += amount;

    public void addLuck(int amount) => pelkoBaseInfo.luck += amount;

    public void addDex(int amount) => pelkoBaseInfo.dexterity += amount;

    /// <summary>
    /// The hidden trinket is added apart from the slots. A base of 2 with 1 from trinkets and 3
    /// from modifiers makes 6, which reads as 5.
    /// </summary>
    public int getItemDamage()
    {
        var fromTrinkets = app.controller.SlotTrinkets().Sum(trinket => trinket.AddToSpellDamage()) + hiddenTrinket.AddToSpellDamage();
        var fromModifiers = pelkoRoundModifiers.itemDamage + pelkoRoundModifiers.damage + pelkoRoomModifiers.damage;
        return Math.Clamp(pelkoBaseInfo.itemDamage + fromTrinkets + fromModifiers, 1, HighestStat);
    }

    public int getPuzzleDamage()
    {
        var fromModifiers = pelkoRoundModifiers.damage + pelkoRoomModifiers.puzzleDamage + pelkoRoomModifiers.damage;
        return Math.Clamp(pelkoBaseInfo.puzzleDamage + fromModifiers + app.trinkets.AddToPuzzleDamage(), 1, HighestStat);
    }

    public int getLuck() => Math.Clamp(pelkoBaseInfo.luck + pelkoRoomModifiers.luck + app.trinkets.GetLuck(), 0, HighestStat);

    public int getDex() => Math.Clamp(pelkoBaseInfo.dexterity, 1, HighestStat);

    /// <summary>Rolls for a critical hit; a promised one is used up first.</summary>
    public bool Critical()
    {
        // Asking spends the promise, so call Critical once for each hit. Without a promise, luck 3
        // gives 3 * 0.05 = 0.15, plus what the trinkets add.
        if (pelkoRoundModifiers.crit)
        {
            pelkoRoundModifiers.crit = false;
            return true;
        }
        return Rng.Value < getLuck() * CritChanceForEachLuck + app.trinkets.GetCrit();
    }

    /// <summary>Draws an index into a table ordered from good to bad: luck cuts off the bad end.</summary>
    public int Chance(int min, int maxExcluding) =>
        Rng.Range(0, min + Maths.RoundToInt((1 - (float)getLuck() / maxStat) * (maxExcluding - min)));

    public List<ManaType> TopTilesBroken(int count) => pelkoBaseInfo.TopTilesBroken(count);

    /// <summary>
    /// The arms are tried in order, so the pair must stand before the single Bone or Tooth. With no
    /// tile broken the counts tie, enum order gives Bone and Heart, and the result is Paladan.
    /// </summary>
    public PlayerBehavior GetPlayerBehavior() => TopTilesBroken(2) switch
    {
        [ManaType.Bone or ManaType.Tooth, ManaType.Bone or ManaType.Tooth] => PlayerBehavior.Barbarian,
        [ManaType.Bone or ManaType.Tooth, _] => PlayerBehavior.Paladan,
        [ManaType.Poop, _] => PlayerBehavior.DefensiveLine,
        [ManaType.Booger, _] => PlayerBehavior.Wizard,
        [ManaType.Heart, _] => PlayerBehavior.Cleric,
        _ => PlayerBehavior.Thief,
    };

    public bool CanAfford(int cost) => coins >= cost;

    /// <summary>
    /// Takes the cost unchecked; ask CanAfford first, or coins can go below zero.
    /// </summary>
    public void Spend(int cost) => coins -= cost;

    protected override void OnCreate() => Node.Persistent = true;
}
