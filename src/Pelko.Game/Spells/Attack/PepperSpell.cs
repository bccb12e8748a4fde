namespace Pelko.Game;

/// <summary>A defence that is aimed like an attack: the sneeze boogers its target and throws it back.</summary>
public sealed class PepperSpell : AttackSpell
{
    public PepperSpell()
    {
        enumName = SpellName.Pepper;
        name = "Booger and Knock Back!";
        IconPosition = IconCell.At(3, 3);
        manaSize = ManaSize.M;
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
