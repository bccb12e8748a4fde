/*
 * Squirts the closest enemy of the picked column and, half a second later, hits it and grants one
 * action point; a miss grants nothing.
 */
namespace Pelko.Game;

/// <summary>A squirt that earns a move when it lands.</summary>
public sealed class Number1Spell : AttackSpell
{
    public Number1Spell()
        : base(SpellName.Number1, "Movement Gaining Attack", ManaSize.XL, IconCell.At(1, 2))
    {
        hasAnimation = true;
    }

    public override Sequence AttackAnimation() =>
        app.controller.ClosestEnemy(Column) is { } target ? Props.SquirtAt(target, () => Soak(target)) : Miss();

    private void Soak(Enemy target)
    {
        Hit(target, Column);
        app.controller.ModifyActionPoint(1);
        app.controller.ShowActionPointGain(1);
    }
}
