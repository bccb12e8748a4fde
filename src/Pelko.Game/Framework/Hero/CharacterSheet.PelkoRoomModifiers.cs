/*
 * Keeps plain running totals with no caps of their own: CharacterSheet adds damage, puzzleDamage
 * and luck into its stats and clamps there, and Reset returns the fields to neutral.
 */
namespace Pelko.Game;

public sealed partial class CharacterSheet
{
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
        /// Neutral is 1 here, since a factor of 0 would wipe out what it multiplies.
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
}
