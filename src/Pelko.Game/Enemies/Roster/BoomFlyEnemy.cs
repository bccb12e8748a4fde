/*
 * Drives a flyer whose moveDirection decides both where it goes and whether it may bite. CanMove
 * turns it round at an obstacle, MoveToFront takes it one row along, and AnimateAttack sends it
 * back after a bite, so together they keep it shuttling. Two sequences run side by side, the main
 * pose and AnimWings. Death plays a burst and then calls Explode.
 */
namespace Pelko.Game;

/// <summary>Shuttles up and down its column, biting at the near end, and explodes when it dies.</summary>
public sealed class BoomFlyEnemy : Enemy
{
    private const float WingBeat = 0.113f;
    private const float RockTime = 4.33f;

    public MoveDirection moveDirection;

    /// <summary>Apart from the main animation, so that the wings beat under every other.</summary>
    private Sequence? AnimWings;

    public enum MoveDirection
    {
        Back,
        Forward,
    }

    public enum Sprite
    {
        idle,
        hurt,
        attack,
        prime,
        boogered,
        dead,
    }

    /// <summary>
    /// Rows count up towards the front, so Forward adds 1.
    /// </summary>
    private int NextRow => position.y + (moveDirection == MoveDirection.Forward ? 1 : -1);
    /// <summary>
    /// The bounds test must come first, since NextRow can lie outside the field at either end of
    /// the column.
    /// </summary>
    private bool IsWayClear => Field.Contains(position.x, NextRow) && Field.CellAt(position.x, NextRow).Owner(enemyType) is null;

    public override void Init()
    {
        base.Init();
        // Set on each Init, so that an earlier life's direction is not carried over.
        moveDirection = MoveDirection.Forward;
        InitWalker();
        AnimateWings();
    }

    public override bool CanAttack() => InFrontRow() && moveDirection == MoveDirection.Forward;

    /// <summary>Turns the boom fly round if its way is blocked.</summary>
    public override bool CanMove()
    {
        if (!base.CanMove())
        {
            return false;
        }
        // Facing forward in the front row counts as able to move although no row lies ahead;
        // turning here would take away its bite, as CanAttack needs the forward direction.
        if (CanAttack() || IsWayClear)
        {
            return true;
        }
        // Asking has a lasting effect, so call this only when planning. At row 0 facing back, the
        // next row is -1, so it turns and row 1 is tested instead. If that is taken too, it cannot
        // move but stays turned.
        moveDirection = moveDirection == MoveDirection.Forward ? MoveDirection.Back : MoveDirection.Forward;
        return IsWayClear;
    }

    // Another flyer may have swapped it to the end of the column since it planned.
    public override bool MoveToFront()
    {
        if (!Field.Contains(position.x, NextRow))
        {
            return false;
        }
        UpdatePosition(Field.battlefieldPositionIndex[position.x, NextRow]);
        turnsMade++;
        return true;
    }

    // They fly with the explosion instead.
    public override void DeathGibs() { }

    /// <summary>
    /// Explode waits for the burst to finish, so the blast comes after the dead sprite has been
    /// shown.
    /// </summary>
    public override void timeToDie() => DieAfter(() => Burst(Sprite.dead).Then(Explode));

    public override void AnimateIdle() => Animate()
        .Then(Show(Sprite.idle))
        .Append(Unsquash(LeadIn))
        .Join(Hover(new Vector3(0.1f, HoverHeight + 0.1f, -0.1f), Tempo(1.75f, 2.25f), bobs: 9));

    public override void AnimatePrime()
    {
        var tempo = Tempo(0.75f, 1.25f);
        Animate()
            .Append(Squash(1.05f, 0.95f, 0.2f))
            .Then(Show(Sprite.prime))
            .Append(Steps().Append(Unsquash(0.133f * tempo)).Append(Squash(1.05f, 0.95f, 0.233f * tempo)).Loop());
    }

    public override void AnimateHurt() => Flinch(Sprite.hurt);

    public override void AnimateBoogered()
    {
        BoogerGibs(1.1f);
        AnimateUnsquashed().Then(Show(Sprite.boogered)).Append(Pop(deep: true)).Join(Flounder());
    }

    public override void AnimateAttack()
    {
        // Turned before the bite plays, so that CanAttack is false afterwards and the next step
        // leads away from the front. AnimateMelee alone leaves the direction as it was.
        moveDirection = MoveDirection.Back;
        AnimateMelee();
    }

    public override void AnimateMelee()
    {
        var beat = AttackAnimTime(0.15f);
        // Levels the body and brings it back to hover height first, as the last pose may have left
        // it squashed or off centre. Before AttackAnimTime adjusts them, the times put the attack
        // sprite at 0.3 s and the prime sprite at 0.4 s.
        var windUp = Steps()
            .Append(Unsquash(beat))
            .Join(enemySprites.LocalMove(new Vector3(0, HoverHeight, 0), beat))
            .Then(Show(Sprite.idle))
            .Wait(beat)
            .Then(Show(Sprite.attack))
            .Wait(AttackAnimTime(0.1f))
            .Then(Show(Sprite.prime))
            .At(AttackAnimTime(LungeLeadIn), app.sounds.FlyBuzz);
        PerformAttack(LungeDuring(windUp, LungeArc.Flyer).Wait(AttackAnimTime(0.5f)));
    }

    private void AnimateWings()
    {
        var anchor = figure["anchor"];
        var beating = Steps().Then(() => RaiseWings(true)).Wait(WingBeat).Then(() => RaiseWings(false)).Wait(WingBeat);
        var rocking = Steps().Append(Tilt(anchor, 10, RockTime)).Append(Tilt(anchor, 0, RockTime));
        // Without this, a second Init would leave two sequences switching the same wings.
        AnimWings?.Kill();
        // The two loops have their own periods: a full wing beat takes 0.226 s, a full rock of the
        // anchor 8.66 s.
        AnimWings = Tweens.Sequence(Node).Append(beating.Loop()).Join(rocking.Loop());
    }

    private void RaiseWings(bool up) => (figure["wings1"].Active, figure["wings2"].Active) = (up, !up);

    private void Explode()
    {
        app.view.gibsView.Gibs(Node.Position + Vector3.UnitY, gibsDeadSize, gibsDeadTypes);

        // That champion explodes as it dies in any case.
        if (championType != ChampionType.DeathDamage)
        {
            BlowUp(TakeBoom());
        }
    }
}
