namespace Pelko.Game;

/// <summary>Drops on the back of a column, and sometimes pushes what it hits.</summary>
public sealed class RockSpell : AttackSpell
{
    public RockSpell()
    {
        enumName = SpellName.Rock;
        name = "Hits the Furthest Enemy + Push";
        IconPosition = IconCell.At(1, 0);
        manaSize = ManaSize.M;
        targetType = TargetType.LastInSelectedColumn;
        animationType = AttackAnimationType.DropOnOne;
        statusEffects = new StatusEffect(knockback: 0.25f);
    }
}
