/*
 * Builds the corpse's idle, hurt, attack, spawn and death animations, and applies the effects of
 * its actions at set steps within them. AnimateShoot and AnimateSpawn also move the boss to its
 * next phase, at once and not when the animation ends. Once dead is set, idling and struggling do
 * nothing and each requested pose becomes the hurt one.
 */
namespace Pelko.Game;

public sealed partial class BygoneBoss
{
    public const string Head = "head";
    public const string Ribs1 = "ribs1";
    public const string Ribs2 = "ribs2";

    public enum Sprite
    {
        idle,
        hurt,
        cringe,
        boogered,
        attack1,
        attack2,
    }

    public override void TurnOnSprite(Enum sprite) => base.TurnOnSprite(dead ? Sprite.hurt : sprite);

    public override void AnimateIdle()
    {
        if (!dead)
        {
            // The head starts first, then ribs1 and ribs2. The head nods 10 degrees, ribs1 stays
            // level, and ribs2 leans 4 degrees the other way.
            Animate()
                .Then(Show(Sprite.idle))
                .Append(Unsquash(0.1f, Ease.InOutQuad))
                .Join(Wheeze(Head, lag: LeadIn, nod: 10))
                .Join(Wheeze(Ribs1, lag: 0.8325f, nod: 0))
                .Join(Wheeze(Ribs2, lag: 1.515f, nod: -4));
        }
    }

    public override void AnimateHurt() => Animate()
        .Then(Show(Sprite.hurt))
        .Append(Squash(1.5f, 0.67f, 0.1f))
        .Append(Squash(0.67f, 1.5f, 0.175f, Ease.InOutQuad))
        .Then(Show(Sprite.idle))
        .Append(Unsquash(0.25f, Ease.InOutQuad))
        .Then(DoneHurting);

    public override void AnimateBoogered()
    {
        if (!dead)
        {
            GooeyStruggle(Sprite.boogered);
        }
    }

    public override void AnimateAttack() => AnimateShoot();

    public override void AnimateShoot()
    {
        // Read before NextPhase changes it, because the steps below run later. An attack made in
        // the Spawn phase, when there was no room for flies, counts as a plain shot and adds no
        // goo.
        var isGooShot = currentAction == Phase.GooShot;
        NextPhase();
        var shot = Steps()
            .Then(Show(Sprite.idle))
            .Append(Sway(1, 1, 0.15f))
            .Then(Show(Sprite.cringe))
            .Then(app.sounds.BygoneCorpseAttack)
            .Append(Sway(1.2f, 0.83f, 0.15f))
            .Append(Sway(0.83f, 1.2f, 0.15f))
            .Then(Show(isGooShot ? Sprite.attack2 : Sprite.attack1))
            .Append(Shot())
            .Then(() => GooSpell(isGooShot ? GooWithShot : 0))
            .Then(Show(Sprite.idle))
            .Wait(AttackAnimTime(0.2f));
        PerformAttack(shot, pauseBeforeIdle: 0.2f);
    }

    /// <summary>
    /// Returns true so that the rule counts as having acted. The flies come in the middle of the
    /// squash, and NowSpawn checks then whether the boss is still in play and has free cells.
    /// </summary>
    public bool AnimateSpawn()
    {
        turnsMade++;
        NextPhase();
        Perform()
            .Then(Show(Sprite.idle))
            .Append(Sway(0.67f, 1.5f, 0.1f))
            .Append(Squash(1.5f, 0.67f, AttackAnimTime(0.175f)))
            .Then(Show(Sprite.cringe))
            .Then(() => NowSpawn(2))
            .Append(Unsquash(AttackAnimTime(0.25f)))
            .Then(ReturnToIdle);
        return true;
    }

    /// <summary>
    /// Ends slumped, 1.25 wide and 0.8 high with the head tipped, and has no step back to idle, so
    /// the corpse keeps that shape.
    /// </summary>
    public void CorpseDie() => Animate()
        .Then(Show(Sprite.hurt))
        .Append(Squash(1.43f, 0.7f, 0.0625f, Ease.InOutQuad))
        .Append(Unsquash(0.0625f, Ease.InOutQuad))
        .Append(Squash(1.25f, 0.8f, 0.25f, Ease.InOutQuad))
        .Join(Bend(Head, -24, 0.25f));

    /// <summary>One joint's slow breath. Each starts later than the one above it, so the breath runs down the skeleton.</summary>
    private Sequence Wheeze(string joint, float lag, float nod)
    {
        // After its lag each joint loops over the same 2.73 + 2.51 = 5.24 seconds, so the delays
        // between the joints stay as they began.
        return Steps().Append(Fill(1, 0, lag)).Append(Steps().Append(Fill(1.1f, nod, 2.73f)).Append(Fill(1, 0, 2.51f)).Loop());

        // Height is the inverse of width, so a joint widened to 1.1 sinks to about 0.91 and keeps
        // its area.
        Sequence Fill(float width, float angle, float seconds) =>
            Steps().Append(Stretch(joint, width, 1 / width, seconds)).Join(Bend(joint, angle, seconds));
    }
}
