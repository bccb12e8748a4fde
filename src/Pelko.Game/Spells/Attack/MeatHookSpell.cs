/*
 * Lowers a hook onto the furthest enemy of the picked column, hits it, and pulls it to the front
 * if it survives.
 */
namespace Pelko.Game;

/// <summary>Hooks the back of a column and drags it to the front.</summary>
public sealed class MeatHookSpell : AttackSpell
{
    private const float Slant = 39.474f;
    private const float PullTime = 0.6f;

    public MeatHookSpell()
        : base(SpellName.MeatHook, "Attack that Pulls an Enemy", ManaSize.M, IconCell.At(2, 3))
    {
        targetType = TargetType.LastInSelectedColumn;
        hasAnimation = true;
    }

    public override Sequence AttackAnimation()
    {
        if (app.controller.FurthestEnemy(Column) is not { } target)
        {
            // A miss has no motion to wait for, so EndSoon ends the attack after a short pause.
            return EndSoon(Miss());
        }

        var hook = Props.meatHook;
        var top = SpellAttackView.Hang(hook, target);
        hook.Angles = new Vector3(0, 0, target.position.x == 0 ? -Slant : Slant);
        return Tweens.Sequence()
            .Append(hook.MoveY(top - SpellAttackView.Reach, 0.25f))
            .Wait(0.25f)
            .Then(() => Hit(target, Column))
            .Append(hook.MoveZ(target.Node.Position.Z - 5, 0.125f, Ease.InQuad))
            .Then(() => hook.Active = false)
            .At(PullTime, () => RearrangeEnemies(target));
    }

    /// <summary>
    /// The hit lands at 0.25 + 0.25 = 0.5 seconds and this runs at 0.6, so the target may be dead
    /// or gone and must then not be given a cell again.
    /// </summary>
    private void RearrangeEnemies(Enemy target)
    {
        if (app.model.enemies.Contains(target) && target.alive && target.getHealth() > 0)
        {
            app.controller.PullToFront(target);
        }
    }
}
