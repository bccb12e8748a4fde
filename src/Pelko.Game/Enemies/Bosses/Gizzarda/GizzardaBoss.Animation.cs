/*
 * Animates a figure with two sides, each with its own body and head joints. Hurt may change her
 * side before the picture follows, so SetRotation is called as a step or at the start of the
 * animations to bring the joints into line. Cluck is the shared course of spawning and cursing,
 * with the game effect passed in as a step. Strut, used by Cluck and the idle loop, sways the
 * trunk and both heads.
 */
namespace Pelko.Game;

public sealed partial class GizzardaBoss
{
    public const string Trunk = "trunk";
    public const string ItemBody = "bodyObject";
    public const string PuzzleBody = "puzzleBody";
    public const string ItemHead = "itemHead";
    public const string PuzzleHead = "puzzleHead";

    public enum Sprite
    {
        idle,
        spawncringe,
        spawnpop,
        attackcringe,
        attackpop,
        hurt,
        spellcringe,
        spellpop,
        boogered,
    }

    /// <summary>Shows the side that she is on. A flinch does so edge on; whatever may cut a flinch short does it first.</summary>
    public void SetRotation()
    {
        figure[ItemBody].Active = figure[ItemHead].Active = !IsOnPuzzleSide;
        figure[PuzzleBody].Active = figure[PuzzleHead].Active = IsOnPuzzleSide;
    }

    public override void AnimateIdle()
    {
        var animation = Animate();
        SetRotation();
        TurnOnSprite(Sprite.idle);
        animation
            .Append(Strut(1, toLeft: false, 1, LeadIn))
            .Append(Steps().Append(Strut(1.1f, toLeft: true, 1, 1.73f)).Append(Strut(1, toLeft: false, 1, 1.81f)).Loop());
    }

    /// <summary>
    /// The width reaches 0 after 0.25 + 0.125 = 0.375 seconds, and the sides are swapped at that
    /// point, where the change can't be seen.
    /// </summary>
    public override void AnimateHurt() => Animate()
        .Then(Show(Sprite.hurt))
        .Append(Squash(1.25f, 0.8f, 0.25f, Ease.InOutQuad))
        .Append(Squash(0, 1.25f, 0.125f, Ease.InQuad))
        .Then(SetRotation)
        .Append(Squash(1.25f, 0.8f, 0.125f))
        .Append(Squash(0.909f, 1.1f, 0.125f, Ease.InOutQuad))
        .Append(Unsquash(0.125f, Ease.InOutQuad))
        .Then(AnimateIdle);

    public override void AnimateBoogered() => GooeyStruggle(Sprite.boogered).At(0.4f, SetRotation);

    public override void AnimateAttack() => AnimateShoot();

    /// <summary>
    /// The sound is chosen while the sequence is being built, from the side she is on at that
    /// moment, whereas SetRotation reads the side when its step runs.
    /// </summary>
    public override void AnimateShoot() => PerformAttack(Steps()
        .Then(SetRotation)
        .Then(Show(Sprite.attackcringe))
        .Append(Sway(1.2f, 0.83f, 0.25f))
        .Then(IsOnPuzzleSide ? app.sounds.GizzardaBlueAttack : app.sounds.GizzardaPurpleAttack)
        .Then(Show(Sprite.attackpop))
        .Append(Sway(0.83f, 1.2f, 0.15f))
        .Append(Lob())
        .Then(Show(Sprite.attackcringe))
        .Append(Sway(1, 1, 0.5f)));

    public bool AnimateSpawn()
    {
        // No turn is counted here because SpawnFly counts it when the effect runs. The sound is
        // set at the length of the crouch, so it comes with the popping face.
        PerformAttack(Cluck(Sprite.spawncringe, Sprite.spawnpop, 0.125f, () => SpawnFly())
            .At(AttackAnimTime(0.125f), app.sounds.GizzardaSpawn));
        return true;
    }

    public bool AnimateCurse()
    {
        // Counted at once, while the curses come only when Cluck reaches its effect.
        turnsMade++;
        Perform().Append(Cluck(Sprite.spellcringe, Sprite.spellpop, 0.25f, () => AddCurse(Curses))).Then(ReturnToIdle);
        return true;
    }

    /// <summary>
    /// The effect comes after the crouch and the 0.25 stretch, at the top of the pop, and the last
    /// strut brings body and heads back to full size.
    /// </summary>
    private Sequence Cluck(Sprite cringe, Sprite pop, float crouchTime, Action effect) => Steps()
        .Then(SetRotation)
        .Then(Show(cringe))
        .Append(Strut(1.25f, toLeft: true, 1.5f, AttackAnimTime(crouchTime)))
        .Then(Show(pop))
        .Append(Strut(0.909f, toLeft: false, 0.8f, AttackAnimTime(0.25f)))
        .Then(effect)
        .Then(Show(cringe))
        .Append(Strut(1, toLeft: false, 1, AttackAnimTime(LeadIn)));

    /// <summary>Swings the body to one side, with the whole figure and the head each squashed to a width.</summary>
    private Sequence Strut(float width, bool toLeft, float headWidth, float seconds)
    {
        // The height is the inverse of the width: a strut of 1.25 is 0.8 high.
        var strut = Steps().Append(Squash(width, 1 / width, seconds, Ease.InOutQuad)).Join(Bend(Trunk, toLeft ? -13 : 11, seconds));
        // Both heads move although one is hidden, so a change of side in mid-animation finds the
        // other in the same pose.
        foreach (var head in new[] { ItemHead, PuzzleHead })
        {
            // The head bends against the trunk, 7.33 to its -13 or -5.71 to its 11, and so takes
            // back about half of the lean.
            strut.Join(Bend(head, toLeft ? 7.33f : -5.71f, seconds)).Join(Stretch(head, headWidth, 1 / headWidth, seconds));
        }
        return strut;
    }
}
