/*
 * Gives the Pyre its poses and its body's movements. TurnOnSprite swaps the resting look according
 * to onFire, so that flag has to be set before a pose is shown. AnimateAttack chooses between the
 * plain shot and the super shot, which share the final Lob. Lighting up again runs
 * AnimateIgnition, which starts the flame's separate timeline and returns to idle by itself.
 */
namespace Pelko.Game;

public sealed partial class PyreBoss
{
    public const string Head = "head";
    public const string IdleObject = "idleObject";
    public const string SadObject = "sadObject";

    public enum Sprite
    {
        idle,
        prime,
        attack,
        hurt,
        enflamed,
        boogered,
    }

    public override void TurnOnSprite(Enum sprite)
    {
        base.TurnOnSprite(sprite);
        // Read after the base has chosen the pose and before the next line overwrites it. Resting
        // without fire shows the sad look alone; in other poses both stay off.
        var isResting = figure[IdleObject].Active;
        (figure[IdleObject].Active, figure[SadObject].Active) = (isResting && onFire, isResting && !onFire);
    }

    public override void AnimateIdle()
    {
        var animation = Animate();
        // Place and pose are set at once, ahead of the tweens, so idling starts from the body's
        // own spot wherever the last animation left it.
        enemySprites.LocalPosition = Vector3.Zero;
        TurnOnSprite(Sprite.idle);
        // The head nods in a loop of its own, 0.771 + 0.067 + 0.613 + 0.073 = 1.524 long, beside
        // the breathing. The lead-in bends it to -3.13, where each round ends too, so the loop has
        // no jump.
        animation
            .Append(Unsquash(LeadIn, Ease.InOutQuad))
            .Join(Bend(Head, -3.13f, LeadIn))
            .Append(Breathe(1.1f, 0.909f, 2.33f, 2.173f, Ease.InOutQuad))
            .Join(Steps().Append(Bend(Head, 2.97f, 0.771f)).Wait(0.067f).Append(Bend(Head, -3.13f, 0.613f)).Wait(0.073f).Loop());
    }

    public override void AnimatePrime() => Throb(Sprite.prime);

    public override void AnimateHurt() => Reel(Sprite.hurt, Sprite.idle);

    public override void AnimateBoogered() => GooeyStruggle(Sprite.boogered);

    public override void AnimateShoot() => PerformAttack(Steps()
        .Then(Show(Sprite.prime))
        .Append(Sway(1, 1, 0.15f))
        .Then(Show(Sprite.attack))
        .Append(Sway(1.2f, 0.83f, 0.15f))
        .Append(Sway(0.83f, 1.2f, 0.15f))
        .Append(Lob())
        .Then(Show(Sprite.prime))
        .Wait(AttackAnimTime(0.5f)));

    /// <summary>
    /// The room is darkened for the wind-up only: ChangeLight brings the enemy lighting in before
    /// Lob throws.
    /// </summary>
    public void AnimateSuperShoot() => PerformAttack(Steps()
        .Then(Show(Sprite.prime))
        .Append(Sway(1, 1, 0.15f))
        .Then(Show(Sprite.enflamed))
        .Then(() => app.controller.DisableSpell(darkenRoom: true))
        .Append(Steps().Append(Sway(0.83f, 1.25f, 0.15f)).Append(Sway(0.91f, 1.1f, 0.15f)).Loop(3))
        .Append(Sway(1.5f, 0.667f, 0.25f))
        .Append(Sway(0.83f, 1.2f, 0.15f))
        .Then(() => app.view.boxes.enemyRoom3x3.ChangeLight(EnemyRoomView.RoomLightScheme.Enemy, AttackAnimTime(0.25f), true))
        .Append(Lob())
        .Then(app.sounds.Impact)
        .Then(Show(Sprite.prime))
        .Wait(AttackAnimTime(0.5f)));

    private void AnimateIgnition()
    {
        var animation = Animate();
        enemySprites.LocalScale = new Vector3(1.5f, 0.67f, 1);
        TurnOnSprite(Sprite.enflamed);
        app.sounds.PyreFlameOnLaugh();
        AnimateFlare();
        // The head's stretch is inserted at 0, so it runs beside the two sways instead of after
        // them. The steps appended later wait for both.
        animation
            .Append(Sway(0.909f, 1.1f, 0.25f))
            .Append(Sway(1, 1, 0.25f))
            .Insert(0, Stretch(Head, 0.909f, 1.1f, AttackAnimTime(0.5f)))
            .Append(Stretch(Head, 1, 1, AttackAnimTime(0.25f)))
            .Wait(AttackAnimTime(0.125f))
            .Then(AnimateIdle);
    }
}
