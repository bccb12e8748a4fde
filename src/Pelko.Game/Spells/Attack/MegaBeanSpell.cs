/*
 * Knocks back both layers of the front row and poisons the flyers as soon as it is called; the
 * sequence it returns only ends the attack.
 */
namespace Pelko.Game;

/// <summary>Blows the front row back; the cloud rises and poisons everything that flies.</summary>
public sealed class MegaBeanSpell : AttackSpell
{
    public MegaBeanSpell()
        : base(SpellName.MegaBean, "Knocks back Front Row", ManaSize.L, IconCell.At(4, 3))
    {
        targetType = TargetType.FirstRow;
        hasAnimation = true;
    }

    public override int Damage() => 0;

    public override Sequence AttackAnimation()
    {
        app.view.fartParticles.Play();
        for (var column = 0; column < Columns; column++)
        {
            app.controller.GetGroundEnemy(column, FrontRow)?.Knockback();
            app.controller.GetAirEnemy(column, FrontRow)?.Knockback();
        }

        // A second pass, after all the knockbacks, finds the flyers in whichever row they now
        // stand, from row 2 down to 0.
        for (var column = 0; column < Columns; column++)
        {
            for (var row = FrontRow; row >= 0; row--)
            {
                app.controller.GetAirEnemy(column, row)?.Poison(1);
            }
        }

        return EndSoon(Tweens.Sequence());
    }
}
