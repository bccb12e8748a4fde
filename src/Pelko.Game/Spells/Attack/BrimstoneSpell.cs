/*
 * Sets the flame prop in the chosen column and runs a two-second sequence: the damage falls after
 * half a second, and the flames are hidden 1.5 seconds later.
 */
namespace Pelko.Game;

/// <summary>A jet of flame through everything in a column.</summary>
public sealed class BrimstoneSpell : AttackSpell
{
    public BrimstoneSpell()
        : base(SpellName.Brimstone, "Penetrative Attack", ManaSize.L, IconCell.At(0, 5))
    {
        targetType = TargetType.FullSelectedColumn;
        hasAnimation = true;
    }

    public override int Damage() => baseDamage + SpellDamageModifier() + 3;

    public override Sequence AttackAnimation()
    {
        var flames = Props.brimstoneParticle;
        flames.Node.Active = true;
        // Only X follows the column; the prop keeps its own height and depth.
        flames.Node.Position = flames.Node.Position with { X = HeroThrow.ColumnX(Column) };
        flames.Squirt();
        app.controller.ShakeCamera(0.5f, 2.25f);
        return Tweens.Sequence().Wait(0.5f).Then(() => HurtLine(Column)).Wait(1.5f).Then(() => flames.Node.Active = false);
    }

    private void HurtLine(int column)
    {
        // Counts up from row 0 and includes FrontRow itself.
        for (var row = 0; row <= FrontRow; row++)
        {
            foreach (var enemy in AirThenGround(column, row))
            {
                Hit(enemy, column);
            }
        }
    }
}
