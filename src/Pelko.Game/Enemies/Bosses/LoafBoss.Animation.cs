/*
 * Builds the Loaf's movements as tween sequences in which Show changes the pose, Squash and Bend
 * shape the body, and callbacks set off sounds, shakes and hits. Idle and prime loop after a short
 * lead-in; the others run once. The strike's damage is called from inside its sequence, while the
 * two missiles only fly and hide or despawn themselves. BigGooSpell starts AnimateBigGoo, and
 * Crush throws the corn through MakeCornBullet.
 */
namespace Pelko.Game;

public sealed partial class LoafBoss
{
    public const string Heads = "heads";
    public const string Arms = "arms";
    public const string BigGooObject = "bigGooObject";

    /// <summary>Where what it throws comes down on the board.</summary>
    private const float BoardDepth = -4.5f;
    /// <summary>
    /// BigGooProjectile uses this as a height local to the figure, MakeCornBullet as one in the
    /// world.
    /// </summary>
    private const float LandingHeight = 0.25f;

    public enum Sprite
    {
        idle,
        hurt,
        attack1,
        attack2,
        boogered,
        stepping1,
        stepping2,
        prime1,
        prime2,
        goo1,
        goo2,
        celebrate,
    }

    public override void TurnOnSprite(Enum sprite)
    {
        base.TurnOnSprite(sprite);
        // Both overlays follow the lasting IsBoogered state as well as the pose, so a change of
        // pose while it is boogered keeps them on.
        figure["headBooger"].Active = figure["legsBooger"].Active = IsBoogered || sprite is Sprite.boogered;
        if (sprite is Sprite.stepping1)
        {
            // The mirroring is relative: it flips whatever x scale the legs have at that moment,
            // so 1 becomes -1 and -1 becomes 1.
            figure["legsWalk"].LocalScale *= new Vector3(-1, 1, 1);
        }
    }

    public override void HurtGibs() => app.view.gibsView.Gibs(Node.Position + new Vector3(0, 0.5f, 0), gibsHurtSize, gibsHurtTypes);

    public override void AnimateIdle()
    {
        // One value serves both heaves, so the two halves of the loop last equally long.
        var half = Tempo(0.95f, 1.15f);
        Animate().Then(Show(Sprite.idle)).Append(Unsquash(LeadIn)).Join(Straighten()).Append(Steps()
            .Then(Show(Sprite.idle))
            .Append(Heave(1.05f, armAngle: 4.25f, headAngle: -3, half))
            .Then(Show(Sprite.stepping2))
            .Append(Heave(0.95f, armAngle: -3.25f, headAngle: 3, half))
            .Loop());
    }

    /// <summary>
    /// The first round starts from the narrow 0.8 by 1.25 shape of the lead-in, later rounds from
    /// the neutral shape that the last Unsquash leaves.
    /// </summary>
    public override void AnimatePrime() => Animate()
        .Then(Show(Sprite.prime1))
        .Append(Squash(0.8f, 1.25f, LeadIn))
        .Join(Straighten())
        .Append(Steps()
            .Append(Squash(1.25f, 0.8f, 0.3f))
            .Then(Show(Sprite.prime2))
            .Append(Squash(1.5f, 0.66f, 0.15f))
            .Append(Squash(1.25f, 0.8f, 0.2f))
            .Then(Show(Sprite.prime1))
            .Append(Unsquash(0.3f))
            .Loop());

    public override void AnimateHurt() => Reel(Sprite.hurt, Sprite.idle);

    public override void AnimateBoogered()
    {
        BoogerGibs(depth: gibsZOffset);
        Struggle(Sprite.boogered);
    }

    public override void AnimateMove(Vector3 target, float time)
    {
        // A step to a larger Z leads away from the board and gets the base animation; the stomp
        // below is for the way forward.
        if (target.Z > Node.Position.Z)
        {
            base.AnimateMove(target, time);
            return;
        }
        // The glide runs beside the body's sequence. With a moveSpeed of 1 it starts at 0.3, when
        // the first squash ends and the leg goes up, and finishes at 1.15, together with the last
        // Unsquash.
        glide = Node.Move(target, 0.85f * moveSpeed, Ease.InOutQuad).Delayed(0.3f);
        // The pose after landing depends on the actions left. With turns at 2, the first step
        // (turnsMade 0) ends in mid-stride and the second (turnsMade 1) ends in idle.
        Animate()
            .Then(Show(Sprite.idle))
            .Append(Squash(1.25f, 0.8f, 0.3f * moveSpeed))
            .Join(Straighten())
            .Then(Show(Sprite.stepping1))
            .Append(Squash(0.8f, 1.25f, 0.2f * moveSpeed))
            .Append(Squash(1.25f, 0.8f, 0.45f * moveSpeed))
            .Then(() => Quake(0.25f))
            .Then(Show(turnsMade + 1 == turns ? Sprite.idle : Sprite.stepping2))
            .Append(Unsquash(0.2f * moveSpeed))
            .Then(DoneHurting);
    }

    public override void AnimateAttack()
    {
        var time = AttackAnimTime(Tempo(0.95f, 1.15f));
        // The blow falls at 0.75 + 0.15 = 0.9 of time, from within the sequence, so a sequence
        // that is cut short before then deals no hit.
        PerformAttack(Steps()
            .Then(Show(Sprite.attack1))
            .Append(Squash(0.8f, 1.25f, 0.75f * time))
            .Then(Show(Sprite.attack2))
            .Append(Squash(1.25f, 0.8f, 0.15f * time))
            .Then(() => Quake(1))
            .Then(HurtAllPoopsOrDamage)
            .Append(Unsquash(0.25f * time))
            .Wait(0.2f * time));
    }

    public void BigGooProjectile()
    {
        // The goo is a part of the figure and is used again for each throw, so it has to be put
        // back at its start first.
        var (goo, half) = (figure[BigGooObject], AttackAnimTime(0.25f));
        (goo.Active, goo.LocalPosition) = (true, new Vector3(0, 0.664f, 0.251f));
        // Z takes the whole flight and Y takes it in two halves, which makes the arc: up to 1.15
        // at half, then down to LandingHeight.
        Tweens.Sequence(goo)
            .Append(goo.MoveZ(BoardDepth, 2 * half))
            .Join(goo.LocalMoveY(1.15f, half))
            .Insert(half, goo.LocalMoveY(LandingHeight, half))
            .Then(() => goo.Active = false);
    }

    /// <summary>The flight is only for show; <see cref="BulletsConnect"/> deals the hits.</summary>
    public void MakeCornBullet(int column, int row, Vector3 origin, float speed)
    {
        var corn = EnemyPools.Bullets.Spawn(CornBullet, origin, Quaternion.Identity);
        var rows = app.model.mapModel.mapSize.y - 1 - row;
        // The speed is really a time for each row: with 4 rows to cross, the flight lasts 4 times
        // AttackAnimTime(speed), and half is the moment of its peak.
        var half = AttackAnimTime(speed) * rows / 2;
        // Without a barrier the sum is null and BoardDepth takes over. The peak rises with the
        // distance: from a height of 0.6 over 4 rows it is (0.6 + 0.4 + 4) / 2 = 2.5. The corn
        // comes from a pool, so the last step hands it back.
        Tweens.Sequence(corn)
            .Append(corn.MoveZ(EnemyStrikes.BarrierAt(app, column)?.Node.Position.Z + 0.1f ?? BoardDepth, 2 * half, Ease.Linear))
            .Join(corn.MoveY((origin.Y + 0.4f + rows) / 2, half))
            .Insert(half, corn.MoveY(LandingHeight, half, Ease.InQuad))
            .Then(() => EnemyPools.Bullets.Despawn(corn));
    }

    private void AnimateBigGoo()
    {
        var time = AttackAnimTime(Tempo(0.95f, 1.15f));
        // The throw comes at 0.75 of time and is only for show, as BigGooSpell calls for the goo
        // on the board without waiting for it. The chain goes back to idle by its own last step.
        Animate()
            .Then(Show(Sprite.goo1))
            .Append(Squash(0.8f, 1.25f, 0.75f * time))
            .Then(Show(Sprite.goo2))
            .Then(BigGooProjectile)
            .Then(app.sounds.Hurl)
            .Append(Squash(1.25f, 0.8f, 0.65f * time))
            .Then(Show(Sprite.celebrate))
            .Append(Unsquash(0.75f * time))
            .Append(Squash(1.25f, 0.8f, 0.175f * time))
            .Then(Show(Sprite.idle))
            .Append(Unsquash(0.175f * time))
            .Then(AnimateIdle);
    }

    /// <summary>
    /// The height is 1 / width, so the body keeps its area. The head follows the top: a width of
    /// 1.05 lowers it by 0.025 and one of 0.95 raises it by 0.025.
    /// </summary>
    private Sequence Heave(float width, float armAngle, float headAngle, float seconds) => Steps()
        .Append(Squash(width, 1 / width, seconds, Ease.InOutQuad))
        .Join(Bend(Arms, armAngle, seconds))
        .Join(Bend(Heads, headAngle, seconds))
        .Join(Lift(Heads, (1 - width) / 2, seconds));

    private void Quake(float strength) => app.controller.ShakeCamera(strength, AttackAnimTime(1));
}
