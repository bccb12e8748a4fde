/*
 * Holds the hero's temporary bonuses, grouped by how long they last, together with the record of a
 * defence spell's effect. Round bonuses run out through NewRound, which NewRoundEvent calls after
 * the enemies' turn, and room bonuses through their own Reset. These classes only store and clear
 * values; the effects are applied by whoever reads them.
 */
namespace Pelko.Game;

public sealed partial class CharacterSheet
{
    /// <summary>Bonuses that last one round, or a counted number of rounds.</summary>
    public sealed class PelkoRoundModifiers
    {
        public int poisonRounds;
        public int dodgeRounds;
        public int actionPoints;
        public int damage;
        public int counterDamage;
        public int itemDamage;
        public float nextAttackDodgeChance;
        public bool coinForHurt;
        public bool block;
        public bool crit;
        public bool slow;

        /// <summary>
        /// Counted rounds go down by one and stop at 0, so poisonRounds runs 2, 1, 0, 0. Everything
        /// else is cleared outright, so a new one-round bonus has to be added here as well.
        /// </summary>
        public void NewRound()
        {
            poisonRounds = Math.Max(poisonRounds - 1, 0);
            dodgeRounds = Math.Max(dodgeRounds - 1, 0);
            actionPoints = damage = counterDamage = itemDamage = 0;
            nextAttackDodgeChance = 0;
            coinForHurt = block = crit = slow = false;
        }

        /// <summary>
        /// Zeroes the counters first, since NewRound alone would only take one off: 3 would become
        /// 2. NewRound then keeps them at 0 and clears the rest.
        /// </summary>
        public void Reset()
        {
            poisonRounds = dodgeRounds = 0;
            NewRound();
        }
    }

    /// <summary>Bonuses that last one room.</summary>
    public sealed class PelkoRoomModifiers
    {
        public int rewardMultiplier;
        public int damage;
        public int puzzleDamage;
        public int actionPoints;
        public int luck;
        public int blocks;
        public int counterDamage;
        public int blockAndCounter;
        /// <summary>
        /// A factor, so its neutral value is 1. Reset puts it back to 1 apart from the sums,
        /// because 0 would wipe out whatever it multiplies.
        /// </summary>
        public float damageMultiplier = 1;
        public bool poisonOnHit;

        public void Reset()
        {
            rewardMultiplier = damage = puzzleDamage = actionPoints = luck = blocks = counterDamage = blockAndCounter = 0;
            damageMultiplier = 1;
            poisonOnHit = false;
        }
    }

    /// <summary>The effect of a defence spell, shown as a sticker on the display.</summary>
    public sealed class PelkoModifierObject(SpellName spell, bool lastsOneRound)
    {
        public readonly SpellName spellName = spell;
        /// <summary>
        /// Fixed at creation: true gives Round, false gives Room.
        /// </summary>
        public readonly ModifierType modifierType = lastsOneRound ? ModifierType.Round : ModifierType.Room;
        public Node? modifierObject;
        public float dodgeChance;
        public bool blockAndCounter;
        public float counterDamage;
        public bool block;
        public int blockCounter;
        public bool blockOnce;
        public int damageOnHit;

        public enum ModifierType
        {
            Round,
            Room,
        }

        /// <summary>
        /// Only switches the sticker's node off, and does nothing if there is none. The object
        /// keeps its values, so whoever holds it must drop it to end the effect.
        /// </summary>
        public void DestroyMe() => modifierObject?.Active = false;
    }
}
