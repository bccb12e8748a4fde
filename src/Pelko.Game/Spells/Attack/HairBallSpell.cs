/*
 * Rolls the ball to the column's nearest enemy, hits that enemy and grazes those in the rows
 * behind it, then hides the ball.
 */
namespace Pelko.Game;

/// <summary>Rolls into the nearest enemy and spatters everything behind it.</summary>
public sealed class HairBallSpell : AttackSpell
{
    public HairBallSpell()
        : base(SpellName.HairBall, "Splash Back Attack", ManaSize.L, IconCell.At(5, 4))
    {
        hasAnimation = true;
    }

    public override int Damage() => baseDamage + SpellDamageModifier() + 2;

    public override Sequence AttackAnimation()
    {
        if (app.controller.ClosestEnemy(Column) is not { } target)
        {
            return Miss();
        }

        var ball = Props.hairBall;
        var impact = SpellAttackView.InFrontOf(target);
        // Enemies in higher rows get a start farther off: row 2 begins at Z -8.5, row 0 at -6.
        SpellAttackView.Show(ball, impact with { Z = -1.25f * target.position.y - 6 });
        return Tweens.Sequence()
            .Append(ball.MoveZ(impact.Z, 0.5f, Ease.InQuad))
            .Then(() => HurtEnemy(target))
            .Then(() => ball.Active = false);
    }

    private void HurtEnemy(Enemy target)
    {
        var cell = target.position;
        Hit(target);
        // A target in row 2 has rows 1 and 0 grazed; one in row 0 has nothing behind it.
        for (var row = cell.y - 1; row >= 0; row--)
        {
            foreach (var enemy in AirThenGround(cell.x, row))
            {
                Graze(enemy, cell.x);
            }
        }
    }
}
