/*
 * Animates the ghost as a floating body whose height is set on enemySprites around RestHeight,
 * with the tail bending as a joint of its own. Drift gives both the idle bob and the settling that
 * opens a Wail. Wail is shared by the curse and the scream, which pass in the effect to run, while
 * AnimateAttack lunges at the hero and returns.
 */
namespace Pelko.Game;

public sealed partial class BygoneGhostBoss
{
    public const string Tail = "ghostTail";

    /// <summary>The height of its middle.</summary>
    public const float RestHeight = 0.7f;

    private const float PounceHeight = 1.5f;
    private const float StrikeHeight = 0.6f;

    public enum Sprite
    {
        idle,
        idle2,
        hurt,
        scream,
        cringe,
        boogered,
        attack1,
        attack2,
    }

    /// <summary>
    /// The first Drift eases it to rest from whatever shape the last animation left. The loop then
    /// sinks to 0.7 - 0.15 = 0.55 in 1.15 seconds and rises faster, in 0.73.
    /// </summary>
    public override void AnimateIdle() => Animate()
        .Append(Drift(0, LeadIn))
        .Append(Steps().Then(Show(Sprite.idle2)).Append(Drift(1, 1.15f)).Then(Show(Sprite.idle)).Append(Drift(0, 0.73f)).Loop());

    public override void AnimateHurt() => Animate()
        .Append(Squash(1.75f, 0.57f, 0.1f))
        .Join(enemySprites.LocalRotate(new Vector3(-30, 0, 0), 0.1f))
        .Append(Squash(0.67f, 1.5f, 0.2f))
        .Join(Straighten(0.2f))
        .Then(Show(Sprite.idle))
        .Append(Unsquash(0.25f, Ease.InOutQuad))
        .Then(DoneHurting);

    /// <summary>
    /// Inserted at time 0, the tail's bend plays along with the struggle instead of after it.
    /// </summary>
    public override void AnimateBoogered() => GooeyStruggle(Sprite.boogered).Insert(0, Bend(Tail, -20, 0.1f));

    public override void AnimateAttack()
    {
        // Set before the animation starts, so CanAttack turns false at once and, if the curse is
        // also done, CanSpell turns true.
        hasAttacked = true;
        var dart = AttackAnimTime(0.2f);
        // The rise during the wind-up makes up for an idle bob cut short below RestHeight.
        // HitPelko comes only after the hop has landed, and the way back aims at the node's own
        // depth.
        var strike = Steps()
            .Append(WindUp(Sprite.cringe))
            .Join(enemySprites.LocalMoveY(RestHeight, AttackAnimTime(0.3f)))
            .Then(app.sounds.BygoneGhostAttack)
            .Then(Show(Sprite.attack1))
            .Append(Hop(app.view.pelkoHurt.Node.Position.Z + 0.4f, PounceHeight, StrikeHeight))
            .Join(Bend(Tail, -90, dart))
            .Then(Show(Sprite.attack2))
            .Then(HitPelko)
            .Append(enemySprites.MoveZ(Node.Position.Z, dart, Ease.Linear))
            .Join(enemySprites.LocalMoveY(RestHeight, dart))
            .Join(Bend(Tail, 0, dart))
            .Wait(AttackAnimTime(0.25f));
        PerformAttack(strike, pauseBeforeIdle: 0.1f);
    }

    /// <summary>
    /// The effect runs once both squashes are over, 0.33 + 0.2 = 0.53 after the drift, before
    /// scaling by AttackAnimTime. The scream pose is placed at a set time, not appended, so a
    /// change to the earlier durations must be matched there. Callers count the action themselves,
    /// and may add to the returned sequence, as Scream does with its sound.
    /// </summary>
    private Sequence Wail(Action effect) => Perform()
        .Append(Drift(0, AttackAnimTime(LeadIn)))
        .Then(Show(Sprite.cringe))
        .Append(Sway(1.5f, 0.67f, 0.33f))
        .Append(Sway(0.67f, 1.5f, 0.2f))
        .Then(effect)
        .Wait(AttackAnimTime(0.2f))
        .Append(Sway(1, 1, 0.15f))
        .Then(ReturnToIdle)
        .At(AttackAnimTime(0.58f), Show(Sprite.scream));

    /// <summary>It stays on its cell, but shrivels, so that the corpse's end can be seen behind it.</summary>
    private void AnimateDefeat() => Animate()
        .Then(Show(Sprite.hurt))
        .Append(Pop())
        .Append(Squash(0.6f, 0.5f, 1.5f, Ease.InOutQuad))
        .Join(enemySprites.LocalMoveY(0.4f * RestHeight, 1.5f, Ease.InOutQuad))
        .Append(Steps().Append(Tilt(enemySprites, 8, 0.4f)).Append(Tilt(enemySprites, -8, 0.4f)).Loop());

    /// <summary>Sinks some of the way through its bob, the tail uncurling as it goes.</summary>
    private Sequence Drift(float depth, float seconds) => Steps()
        .Append(Squash(1 + 0.1f * depth, 1 - 0.09f * depth, seconds, Ease.InOutQuad))
        .Join(enemySprites.LocalMoveY(RestHeight - 0.15f * depth, seconds, Ease.InOutQuad))
        .Join(Bend(Tail, -20 * depth, seconds))
        .Join(Stretch(Tail, 1, 0.8f + 0.2f * depth, seconds));
}
