/*
 * Draws the Duke at his present size and plays his turns. TurnOnSprite remembers the face and
 * switches the joints by dukeSize, which the rest of the class changes without touching the
 * figure; ChangeSize calls it again with the remembered face. Being hurt and puffing up share
 * AnimateResize. The attack and the spawn also move his cycle of actions on, the first directly
 * and the second through ChangeSize and SpawnFly.
 */
namespace Pelko.Game;

public sealed partial class DukeBoss
{
    private const float SunkHeight = 0.85f;
    private const float RisenHeight = 1.15f;

    private Enum currentSprite = Sprite.Idle;

    public enum Sprite
    {
        Idle,
        Inhale,
        Exhale,
        Cringe,
        Booger,
    }

    /// <summary>A pose names its face in all three sizes; only the joint and the blindfold of the present size show.</summary>
    public override void TurnOnSprite(Enum sprite)
    {
        // Kept so that ChangeSize can show the same face again at another size.
        currentSprite = sprite;
        base.TurnOnSprite(sprite);
        foreach (var size in Enum.GetValues<DukeSize>())
        {
            // Joint names come from the enum's members: at Medium, only "Medium" and "blindMedium"
            // are active. Renaming a member of DukeSize means renaming its joints too.
            figure[$"{size}"].Active = figure[$"blind{size}"].Active = size == dukeSize;
        }
    }

    /// <summary>
    /// Sets no size itself: it redraws the present face for the dukeSize chosen beforehand.
    /// </summary>
    public void ChangeSize(bool spawnFly)
    {
        if (spawnFly)
        {
            SpawnFly();
        }
        TurnOnSprite(currentSprite);
    }

    /// <summary>
    /// The opening move ends at SunkHeight, where the swing in height takes over. The squash loop
    /// lasts 2.25 + 1.75 = 4 seconds, and the cringe at 2.35 falls just after the squash begins.
    /// </summary>
    public override void AnimateIdle() => Animate()
        .Then(Show(Sprite.Idle))
        .Append(Unsquash(LeadIn))
        .Append(enemySprites.LocalMove(new Vector3(0, SunkHeight, 0.03f), 0.35f, Ease.InOutQuad))
        .Join(Squash(1.25f, 0.85f, 0.35f, Ease.InOutQuad))
        .Append(Steps()
            .Then(Show(Sprite.Idle))
            .Append(Unsquash(2.25f, Ease.InOutQuad))
            .Append(Squash(1.25f, 0.85f, 1.75f, Ease.InOutQuad))
            .At(2.35f, Show(Sprite.Cringe))
            .Loop())
        .Join(Swing(enemySprites.LocalMoveY, RisenHeight, SunkHeight, 2))
        .Join(Swing(enemySprites.LocalMoveX, -0.2f, 0.2f, 12))
        .Join(Swing(enemySprites.LocalMoveZ, -0.03f, 0.03f, 6));

    public override void AnimateHurt() => AnimateResize(1);

    public override void AnimatePrime() => Animate()
        .Append(Squash(0.95f, 1.05f, LeadIn))
        .Then(Show(Sprite.Inhale))
        .Append(Steps().Append(Squash(1.05f, 0.95f, 0.35f)).Append(Squash(0.95f, 1.05f, 0.45f)).Loop());

    public override void AnimateBoogered()
    {
        BoogerGibs(1.1f);
        Animate()
            .Then(Show(Sprite.Booger))
            .Append(Squash(0.5f, 1, 0.1f))
            .Append(Unsquash(0.3f))
            .Append(Breathe(1.25f, 0.8f, 0.4f, 0.4f, Ease.InOutQuad))
            .Insert(0, Flounder());
    }

    public override void AnimateAttack()
    {
        // Called before the sequence is built and not as a step of it, so the cycle moves on even
        // if the animation is cut short.
        NextAttackOrder();
        PerformAttack(Steps()
            .Then(Show(Sprite.Inhale))
            .Append(Squash(1.25f, 0.8f, AttackAnimTime(0.15f)))
            .Then(app.sounds.DukeAttack)
            .Append(enemySprites.LocalMove(new Vector3(0, HoverHeight, 0), AttackAnimTime(0.15f)))
            .Then(Show(Sprite.Exhale))
            .Append(Squash(0.8f, 1.25f, AttackAnimTime(0.25f)))
            .Append(Lob())
            .Join(Unsquash(0.15f))
            .Then(ReturnToIdle)
            .Wait(AttackAnimTime(0.5f)));
    }

    /// <summary>
    /// The turn is counted at once, but the cycle moves on only when the sequence reaches
    /// ChangeSize, since SpawnFly is what calls NextAttackOrder.
    /// </summary>
    public bool AnimateSpawn()
    {
        turnsMade++;
        Perform()
            .Then(Show(Sprite.Exhale))
            .Append(Squash(0.8f, 1.25f, AttackAnimTime(0.25f)))
            .Then(Show(Sprite.Cringe))
            .Append(Squash(1.25f, 0.8f, AttackAnimTime(0.15f)))
            .Then(() => ChangeSize(spawnFly: true))
            .Append(Unsquash(AttackAnimTime(0.15f)))
            .Then(ReturnToIdle);
        return true;
    }

    /// <summary>
    /// The tempo stretches both squashes: at 1, for a hit, they take 0.15 + 0.25 = 0.4 seconds.
    /// Inflate passes AttackAnimTime(1), so puffing up keeps pace with his other actions.
    /// </summary>
    private void AnimateResize(float tempo) => Animate()
        .Then(Show(Sprite.Cringe))
        .Append(Squash(1.35f, 0.75f, 0.15f * tempo))
        .Append(Squash(0.75f, 1.35f, 0.25f * tempo, Ease.InOutQuad))
        .Then(AnimateIdle);
}
