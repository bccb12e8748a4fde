/*
 * Plays the wand attacks on a single enemy. Strike turns a missing target into a miss, finds the
 * spot to aim at and picks one of four forms by animation type. Each form raises the wand, moves
 * it in, hits, rewards and draws back; Strike then adds PutAway. Swipe, Poke and Thwack share Land
 * for the blow, while Drop has its own timing and no camera shake.
 */
using static Pelko.Game.SpellElement;

namespace Pelko.Game;

// The forms that strike one enemy. Each is given the point on the floor where the enemy stands in the picked column.
public sealed partial class WandAttack
{
    private const float OffStage = -5.5f;

    private Sequence Strike(Enemy? target)
    {
        if (target is null)
        {
            return spell.Miss();
        }

        spell.EnemyToAttack(target);
        // X comes from the picked column and not from the enemy's node, so an enemy wider than one
        // column is struck where the player aimed.
        var spot = target.Node.Position with { X = HeroThrow.ColumnX(app.model.attackColumn) };
        // Flyers are struck one unit higher. Swipe gets this already added to its spot; Poke and
        // Thwack add it themselves, so adding it to the shared spot would count it twice.
        var lift = target.enemyType == Enemy.EnemyType.Flying ? 1 : 0;
        // Placed before the blow, because a spell's Reward may call StealMana, which shows this
        // view.
        app.view.stolenManaView.Node.Position = new Vector3(spot.X, 0.75f, spot.Z - 0.25f);
        var form = spell.animationType switch
        {
            AttackAnimationType.Swipe => Swipe(target, spot + lift * Vector3.UnitY),
            AttackAnimationType.Poke => Poke(target, spot, lift),
            AttackAnimationType.Thwack => Thwack(target, spot, lift),
            _ => Drop(target, spot),
        };
        return form.Then(PutAway);
    }

    private Sequence Swipe(Enemy target, Vector3 spot)
    {
        var swing = Raise(app.view.Node, new Vector3(spot.X, spot.Y + 0.33f, OffStage), new Vector3(92, 180, 360))
            .Append(Wand.Move(spot + new Vector3(-0.2f, 0.35f, -0.6f), 0.5f, Ease.InQuad))
            .Join(Wand.Rotate(new Vector3(92, 180, 370.3f), 0.5f))
            .Wait(0.15f)
            .Append(Wand.Move(spot + new Vector3(0.2f, 0.35f, -0.6f), 0.25f, Ease.InExpo))
            .Join(Wand.Rotate(new Vector3(92, 180, 359.7f), 0.25f));
        return Land(swing, target)
            .Append(Wand.Move(new Vector3(spot.X, spot.Y + 0.45f, OffStage), 0.2f, Ease.InQuad))
            .Join(Wand.Rotate(new Vector3(90, 180, 360), 0.2f));
    }

    private Sequence Poke(Enemy target, Vector3 spot, int lift)
    {
        const float DrawnBack = -4.25f;
        // Keeps the thrust at one speed whatever the distance: a target at z = -1.25 is 3 units
        // from DrawnBack and is reached in 0.16 seconds.
        const float SecondsPerUnit = 0.16f / 3;
        var start = new Vector3(spot.X, spot.Y + lift + 0.33f, OffStage);
        var thrust = Raise(app.view.Node, start, new Vector3(90, 0, 180))
            .Append(Wand.MoveZ(-3.75f, 0.25f, Ease.InQuad))
            .Wait(0.25f)
            .Append(Wand.MoveZ(DrawnBack, 0.15f, Ease.InOutQuad))
            .Append(Wand.Move(spot with { Y = lift + 0.33f }, (spot.Z - DrawnBack) * SecondsPerUnit, Ease.InQuad));
        return Land(thrust, target).Append(Wand.Move(start, 0.2f, Ease.InQuad));
    }

    private Sequence Thwack(Enemy target, Vector3 spot, int lift)
    {
        // The anchor is reset before the wand is hung from it, since the wand's start is an offset
        // from rest: (1, 2) less (0, 0.25) leaves (1, 1.75). From then on only the anchor moves,
        // and the wand swings with it.
        var (rest, upright) = (new Vector3(0, 0.25f, OffStage), new Vector3(0, 360, 0));
        var anchor = app.view.spellWand.anchor;
        (anchor.Position, anchor.Angles) = (rest, upright);
        var swing = Raise(anchor, new Vector3(1, 2, OffStage) - rest, new Vector3(180, 180, 345))
            .Wait(0.25f)
            .Append(anchor.Move(new Vector3(spot.X, lift + 0.25f, spot.Z - 2.8f), 0.35f, Ease.InQuad))
            .Join(anchor.LocalRotate(new Vector3(82, 331.5f, 0), 0.35f));
        return Land(swing, target).Append(anchor.Move(rest, 0.65f, Ease.InQuad)).Join(anchor.Rotate(upright, 0.65f));
    }

    private Sequence Drop(Enemy target, Vector3 spot)
    {
        var raised = spot + new Vector3(0, 3, -0.1f);
        return Raise(app.view.Node, raised, Vector3.Zero)
            .Append(Wand.MoveY(spot.Y + 0.5f, 0.5f, Ease.InQuad))
            .Then(() => spell.Hit(target, app.model.attackColumn))
            .Wait(0.05f)
            .Then(spell.Reward)
            .Wait(0.2f)
            .Append(Wand.Move(raised, 0.2f, Ease.InQuad));
    }

    /// <summary>
    /// The reward follows the hit by 0.15 seconds, so whatever it changes comes too late for this
    /// blow's damage.
    /// </summary>
    private Sequence Land(Sequence blow, Enemy target) => blow
        .Then(() => spell.Hit(target, app.model.attackColumn))
        .Then(() => app.controller.ShakeCamera(1, 0.45f))
        .Wait(0.15f)
        .Then(spell.Reward);
}
