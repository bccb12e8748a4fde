namespace Pelko.Game;

/// <summary>Sweeps the whole front row back.</summary>
public sealed class RubberBatSpell : AttackSpell
{
    public RubberBatSpell()
    {
        enumName = SpellName.RubberBat;
        name = "Hits Front Row Enemies + Push";
        IconPosition = IconCell.At(4, 1);
        manaSize = ManaSize.M;
        targetType = TargetType.FirstRow;
        animationType = AttackAnimationType.Swipe;
        statusEffects = new StatusEffect(knockback: 1);
    }

    public override int Damage() => baseDamage + 1;
}
