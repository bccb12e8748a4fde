namespace Pelko.Game;

/// <summary>A sting that leaves poison behind.</summary>
public sealed class BeeButtSpell : AttackSpell
{
    public BeeButtSpell()
    {
        enumName = SpellName.BeeButt;
        name = "Poison Attack";
        IconPosition = IconCell.At(3, 0);
        manaSize = ManaSize.M;
        animationType = AttackAnimationType.Poke;
        statusEffects = new StatusEffect(poison: true);
    }
}
