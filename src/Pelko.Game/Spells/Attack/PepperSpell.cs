namespace Pelko.Game;

/// <summary>A defence that is aimed like an attack: the sneeze boogers its target and throws it back.</summary>
public sealed class PepperSpell : AttackSpell
{
    public PepperSpell()
        : base(SpellName.Pepper, "Booger and Knock Back!", ManaSize.M, IconCell.At(3, 3))
    {
        hasAnimation = true;
        category = SpellCategory.Defense;
        isActuallyAnAttack = true;
    }

    public override int Damage() => 0;

    public override Sequence AttackAnimation()
    {
        if (app.controller.ClosestEnemy(Column) is { } target)
        {
            target.Booger(1);
            target.Knockback();
        }

        return Tweens.Sequence().Wait(0.2f);
    }
}
