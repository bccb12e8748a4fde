namespace Pelko.Game;

/// <summary>Lands on the back of a column and showers the neighbours with pebbles.</summary>
public sealed class BigRockSpell : AttackSpell
{
    public BigRockSpell()
        : base(SpellName.BigRock, "Hits the Furthest Enemy + Splash", ManaSize.XL, IconCell.At(2, 0))
    {
        targetType = TargetType.LastInSelectedColumn;
        hasAnimation = true;
    }

    public override int Damage() => base.Damage() + 2;

    public override Sequence AttackAnimation() => app.controller.FurthestEnemy(Column) is { } target
        ? DropWithSplash(Props.bigRock, target, (_, neighbour) => Props.DropPebble(neighbour))
        : EndSoon(Miss());
}
