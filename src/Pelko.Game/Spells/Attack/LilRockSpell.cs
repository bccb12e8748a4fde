namespace Pelko.Game;

/// <summary>A cheap way to reach the back of a column.</summary>
public sealed class LilRockSpell : AttackSpell
{
    public LilRockSpell()
        : base(SpellName.LilRock, "Hits the Furthest Enemy", ManaSize.S, IconCell.At(0, 0))
    {
        targetType = TargetType.LastInSelectedColumn;
        animationType = AttackAnimationType.DropOnOne;
    }

    public override int Damage() => baseDamage + SpellDamageModifier() + 1;
}
