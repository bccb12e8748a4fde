namespace Pelko.Game;

/// <summary>A cheap way to reach the back of a column.</summary>
public sealed class LilRockSpell : AttackSpell
{
    public LilRockSpell()
    {
        enumName = SpellName.LilRock;
        name = "Hits the Furthest Enemy";
        IconPosition = IconCell.At(0, 0);
        manaSize = ManaSize.S;
        targetType = TargetType.LastInSelectedColumn;
        animationType = AttackAnimationType.DropOnOne;
    }

    public override int Damage() => baseDamage + 1;
}
