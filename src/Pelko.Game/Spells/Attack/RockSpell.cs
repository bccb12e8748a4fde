namespace Pelko.Game;

/// <summary>Drops on the back of a column, and sometimes pushes what it hits.</summary>
public sealed class RockSpell : AttackSpell
{
    public RockSpell()
        : base(SpellName.Rock, "Hits the Furthest Enemy + Push", ManaSize.M, IconCell.At(1, 0))
    {
        targetType = TargetType.LastInSelectedColumn;
        animationType = AttackAnimationType.DropOnOne;
        statusEffects = new StatusEffect(knockback: 0.25f);
    }
}
