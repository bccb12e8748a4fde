/*
 * Records what a cast defence spell grants and for how long, next to the node that shows it; the
 * duration is fixed at creation and the other values are filled in afterwards.
 */
namespace Pelko.Game;

public sealed partial class CharacterSheet
{
    /// <summary>The effect of a defence spell, shown as a sticker on the display.</summary>
    public sealed class PelkoModifierObject(SpellName spell, bool lastsOneRound)
    {
        public readonly SpellName spellName = spell;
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
        /// Hides the node, if one was assigned, without clearing the reference or the bonuses.
        /// </summary>
        public void DestroyMe() => modifierObject?.Active = false;
    }
}
