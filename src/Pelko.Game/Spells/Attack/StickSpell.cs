namespace Pelko.Game;

/// <summary>Always knocks its target back.</summary>
public sealed class StickSpell : AttackSpell
{
    public StickSpell()
    {
        enumName = SpellName.Stick;
        name = "Wack Away!";
        IconPosition = IconCell.At(5, 2);
        manaSize = ManaSize.M;
        animationType = AttackAnimationType.Thwack;
        statusEffects = new StatusEffect(knockback: 1);
    }
}
