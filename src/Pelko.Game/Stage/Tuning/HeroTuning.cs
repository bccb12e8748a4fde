/*
 * Lists the starting kit of each hero as data: hidden trinket, statistics, spells with their mana
 * costs and, for some, trinkets already held. A statistic that an entry leaves out keeps the
 * default of PelkoObject, as luck does for the Brave. The order of a hero's spells can matter, as
 * the Dead's entry shows.
 */
using static Pelko.Game.CharacterSheet;
using static Pelko.Game.SpellName;

namespace Pelko.Game;

/// <summary>What each hero starts with. Eden's statistics are rolled, so hers are not given here.</summary>
public static class HeroTuning
{
    /// <summary>
    /// The entries are created once, when the class is first used, and every reader gets the same
    /// objects. The read-only list guards which heroes are in it, not what they hold, so a change
    /// made to an entry would be seen by later readers.
    /// </summary>
    public static readonly IReadOnlyList<PelkoObject> Heroes =
    [
        new()
        {
            // Three hit points are just enough to keep his hidden trinket's bonus at 0; at two it
            // becomes 1, and at one it becomes 2.
            pelkoType = PelkoType.TheBrave,
            hiddenTrinket = TrinketName.BraveHiddenTrinket,
            hitPoints = 3, puzzleDamage = 1, itemDamage = 1, dexterity = 2,
            startingSpells = [new(Rock, toothCost: 4), new(OldPillow, poopCost: 3, boogerCost: 3), new(BuzzDown, peeCost: 2)],
        },
        new()
        {
            pelkoType = PelkoType.TheStout,
            hiddenTrinket = TrinketName.StoutHiddenTrinket,
            hitPoints = 3, puzzleDamage = 2, itemDamage = 2, dexterity = 2,
            startingSpells = [new(NailBoard, boneCost: 6), new(BarbedWire, poopCost: 4), new(Juiced, peeCost: 4)],
            startingTrinkets = [TrinketName.PainfulBag],
        },
        new()
        {
            pelkoType = PelkoType.TheNimble,
            hiddenTrinket = TrinketName.NimbleHiddenTrinket,
            hitPoints = 1, soulHearts = 1, puzzleDamage = 1, itemDamage = 1, dexterity = 3, luck = 1,
            startingSpells =
                [new(RockFriends, boneCost: 4, boogerCost: 3, toothCost: 3), new(Pepper, poopCost: 3, peeCost: 2), new(Flip, toothCost: 2)],
        },
        new()
        {
            pelkoType = PelkoType.TheWeird,
            hiddenTrinket = TrinketName.WeirdHiddenTrinket,
            hitPoints = 2, puzzleDamage = 1, itemDamage = 1, dexterity = 2, luck = 1,
            startingSpells = [new(LilRock, toothCost: 3), new(BorfBucket, boogerCost: 4, poopCost: 4), new(RainbowFinger, peeCost: 5)],
            startingTrinkets = [TrinketName.NegaCrown],
        },
        new()
        {
            pelkoType = PelkoType.TheDead,
            hiddenTrinket = TrinketName.DeadHiddenTrinket,
            hitPoints = 1, soulHearts = 2, puzzleDamage = 1, itemDamage = 1, dexterity = 3,

            // His hidden ability expects the fly in the first slot.
            startingSpells = [new(AttackFly, boogerCost: 4), new(BeeButt, boneCost: 2, toothCost: 2), new(Magic8Ball, peeCost: 2)],
        },
        new()
        {
            pelkoType = PelkoType.Eden,
            hiddenTrinket = TrinketName.EmptyHiddenTrinket,
            startingSpells = [new(Lemon, boneCost: 2, peeCost: 2), new(FlashBulb, toothCost: 4), new(Chaos, poopCost: 2)],
        },
    ];
}
