/*
 * Plays one cast with the wand that all such spells share. Play chooses a form by target type:
 * single targets go to Strike, groups to Sweep, Overhead or Stomp, which hit them all on one beat
 * through HitAndReward. A form that strikes starts with Raise, which moves the wand under a new
 * parent and shows the spell's prop, and its timeline must run through to PutAway, which undoes
 * both. A miss never raises the wand.
 */
using static Pelko.Game.SpellElement;

namespace Pelko.Game;

/// <summary>One cast of a spell that has no animation of its own: the wand carries the spell's prop to its targets.</summary>
public sealed partial class WandAttack(AttackSpell spell)
{
    private const int Columns = 3;
    private const int FrontRow = 2;

    private readonly PelkoApplication app = spell.app;

    private Node Wand => app.view.spellWand.Node;

    /// <summary>
    /// Read inside the callbacks of the blow, so it covers those present when the wand lands, not
    /// when the cast began.
    /// </summary>
    private IEnumerable<Enemy> Everyone => app.model.WalkEnemies().Where(enemy => !enemy.passthrough);

    public Sequence Play()
    {
        var (controller, column) = (app.controller, app.model.attackColumn);
        var columns = Enumerable.Range(0, Columns);
        // Only the first three types use the picked column. Types with no form here, such as
        // RandomTargets, end in the exception, so their spells must bring an animation.
        return spell.targetType switch
        {
            TargetType.FirstInSelectedColumn => Strike(controller.ClosestEnemy(column)),
            TargetType.LastInSelectedColumn => Strike(controller.FurthestEnemy(column)),
            TargetType.FirstRowInSelectedColumn => Strike(controller.ClosestEnemyInFirstRow(column)),
            TargetType.Unprotected => Sweep(columns.Select(controller.ClosestEnemy)),
            TargetType.FirstRow =>
                Sweep(columns.SelectMany(x => new[] { controller.GetGroundEnemy(x, FrontRow), controller.GetAirEnemy(x, FrontRow) })),
            TargetType.Ground => Sweep(app.model.aiModel.battlefieldPositions.Select(cell => cell.owner_ground)),
            TargetType.All => spell.animationType == AttackAnimationType.MomStomp ? Stomp() : Overhead(),
            _ => throw new InvalidOperationException($"{spell.enumName} needs an animation of its own."),
        };
    }

    private Sequence Overhead()
    {
        // These poses are local to the GUI camera, so the wand stays in front of the player
        // wherever the main camera looks.
        var raised = new Vector3(0, 0.55f, 0.65f);
        return Raise(app.view.GUICamera.Node, raised, Vector3.Zero)
            .Wait(0.15f)
            .Append(Wand.LocalMove(new Vector3(0, 0.04f, 0.7f), 0.65f, Ease.OutBounce))
            .Wait(0.33f)
            .Then(() => HitAndReward(Everyone))
            .Append(Wand.LocalMove(raised, 0.2f, Ease.InQuad))
            .Then(PutAway);
    }

    private Sequence Stomp()
    {
        // The fall runs from 0.25 to 0.9 seconds, but OutBounce first touches down after 1/2.75 of
        // it, at about 0.49. The shake is therefore set at 0.5, while the damage waits for the
        // bouncing to end.
        var raised = new Vector3(0, 3.75f, -3.2f);
        return Raise(app.view.Node, raised, Vector3.Zero)
            .Wait(0.25f)
            .Append(Wand.Move(raised with { Y = 1.225f }, 0.65f, Ease.OutBounce))
            .At(0.5f, () => app.controller.ShakeCamera(1, 0.65f))
            .Then(() => HitAndReward(Everyone))
            .Wait(0.25f)
            .Append(Wand.Move(raised, 0.65f, Ease.InQuad))
            .Then(PutAway);
    }

    private Sequence Sweep(IEnumerable<Enemy?> targets)
    {
        const float Swish = 0.05f;
        const float Beat = 0.33f;
        // ToList settles the targets before the wand moves, and OfType drops the empty cells. An
        // enemy that leaves the room during the swing is skipped by Hit.
        var enemies_to_hurt = targets.OfType<Enemy>().ToList();
        var lowered = new Vector3(0, -1, 1);
        return Raise(app.view.GUICamera.Node, lowered, new Vector3(0, 0, 210))
            .Append(Wand.LocalMove(new Vector3(-0.7f, -0.3f, 1), Beat, Ease.InOutQuad))
            .Wait(Beat)
            .Append(Wand.LocalMove(Vector3.UnitZ, Swish, Ease.InQuad))
            .Join(Wand.LocalRotate(new Vector3(0, 0, 165), Swish))
            .Then(() => HitAndReward(enemies_to_hurt))
            .Append(Wand.LocalMove(new Vector3(0.7f, -0.3f, 1), Swish))
            .Join(Wand.LocalRotate(new Vector3(0, 0, 120), Swish))
            .Wait(Beat)
            .Append(Wand.LocalMove(lowered, Beat))
            .Then(PutAway);
    }

    private void HitAndReward(IEnumerable<Enemy> enemies)
    {
        foreach (var enemy in enemies)
        {
            if (spell.targetType == TargetType.Ground)
            {
                Log.Info($"hurting {enemy.Node.Name}");
            }

            spell.Hit(enemy);
        }

        // Paid once for each cast, however many were hit, and even when the list was empty.
        spell.Reward();
    }

    /// <summary>Shows the wand with the spell's prop at a local pose, and starts the timeline.</summary>
    private Sequence Raise(Node parent, Vector3 position, Vector3 angles)
    {
        // The parent is set first because the pose that follows is relative to it.
        Wand.SetParent(parent, keepWorldPose: false);
        (Wand.LocalPosition, Wand.LocalAngles, Wand.Active) = (position, angles, true);
        app.view.spellWand.SetActiveWandObject(spell.enumName, true);
        return Tweens.Sequence();
    }

    /// <summary>
    /// Hides the same prop that Raise showed, or it would appear beside the next spell's, and takes
    /// the wand back from the camera or anchor.
    /// </summary>
    private void PutAway()
    {
        app.view.spellWand.SetActiveWandObject(spell.enumName, false);
        Wand.Active = false;
        Wand.SetParent(app.view.Node, keepWorldPose: false);
    }
}
