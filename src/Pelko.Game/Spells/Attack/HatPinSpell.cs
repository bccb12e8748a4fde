/*
 * Finds the nearest enemy in the chosen column and pins the air and ground enemies of its row,
 * across all columns. The local function Pin collects the victims and adds each pin's movement,
 * and one callback then hurts them together.
 */
namespace Pelko.Game;

/// <summary>Pins everything in the row of the nearest enemy.</summary>
public sealed class HatPinSpell : AttackSpell
{
    private const float PrickTime = 0.45f;

    public HatPinSpell()
        : base(SpellName.HatPin, "Attack a Row", ManaSize.L, IconCell.At(1, 5))
    {
        hasAnimation = true;
    }

    public override int Damage() => baseDamage + SpellDamageModifier() + 1;

    public override Sequence AttackAnimation()
    {
        if (app.controller.ClosestEnemy(Column) is not { } target)
        {
            return Miss();
        }

        var pinning = Tweens.Sequence();
        var pinned = new List<Enemy>();
        for (var column = 0; column < Columns; column++)
        {
            Pin(app.controller.GetAirEnemy(column, target.position.y), Props.hatPin[column], top: 4);
            // Indices from Columns on serve ground enemies, so one cell can use two pins at once.
            Pin(app.controller.GetGroundEnemy(column, target.position.y), Props.hatPin[Columns + column], top: 3.25f);
        }

        // Pins land at 0.25 seconds and rise from 0.65, so the damage falls while they are stuck
        // in.
        return pinning.At(PrickTime, () => HurtEnemies(Enumerable.Reverse(pinned)));

        void Pin(Enemy? enemy, Node pin, float top)
        {
            if (enemy is null)
            {
                return;
            }

            pinned.Add(enemy);
            SpellAttackView.Show(pin, SpellAttackView.InFrontOf(enemy) with { Y = top });
            pinning.Insert(0, Tweens.Sequence()
                .Append(pin.MoveY(top - SpellAttackView.Reach, 0.25f, Ease.InQuad))
                .Wait(0.4f)
                .Append(pin.MoveY(top, 0.25f))
                .Then(() => pin.Active = false));
        }
    }
}
