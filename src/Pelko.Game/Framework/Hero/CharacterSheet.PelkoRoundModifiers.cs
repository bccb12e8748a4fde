/*
 * Keeps two kinds of bonus side by side: counters of rounds, which NewRound lowers by one, and
 * values for a single round, which NewRound clears. A bonus for the coming round must therefore be
 * set after NewRound has run. Reset ends both kinds at once.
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

        public void NewRound()
        {
            poisonRounds = Math.Max(poisonRounds - 1, 0);
            dodgeRounds = Math.Max(dodgeRounds - 1, 0);
            actionPoints = damage = counterDamage = itemDamage = 0;
            nextAttackDodgeChance = 0;
            coinForHurt = block = crit = slow = false;
        }

        public void Reset()
        {
            // NewRound alone would only take a count of 3 down to 2, so the counters are zeroed
            // here.
            poisonRounds = dodgeRounds = 0;
            NewRound();
        }
    }
}
