namespace Pelko.Game;

/// <summary>A grub of three segments that shuffles along its row and spits. Every wound leaves a green fog on its cell.</summary>
public sealed class LarryEnemy : SideStepperEnemy
{
    private const float PrimeChance = 0.33f;
    private const int FogTurns = 2;

    /// <summary>Primed, it holds its head still to aim and lashes its tail further.</summary>
    private static readonly Segment[] Segments =
    [
        new("head", Reach: 0.116f, PrimedReach: 0, SwellTime: 0.407f, ShrinkTime: 0.3833f),
        new("middle", Reach: 0.128f, PrimedReach: 0.128f, SwellTime: 0.353f, ShrinkTime: 0.3731f),
        new("butt", Reach: 0.255f, PrimedReach: 0.275f, SwellTime: 0.387f, ShrinkTime: 0.4173f, PrimedBackReach: 0.2755f),
    ];

    public enum Sprite
    {
        idle,
        hurt,
        attack,
        prime,
        boogered,
    }

    public override void Init()
    {
        moveDirection = Rng.Pick(Enum.GetValues<MoveDirection>());
        base.Init();
        totalTurns = 1;
        AddRule(Cause.Primed, Attack, Cause.Attacking);
        AddRule(Cause.CanAttack, Prime, Cause.Primed);
        AddRule(Cause.CanMove, MoveToSide, Cause.Moving);
        AddRule(Cause.Nothing, Prime, Cause.Primed);
    }

    public override bool CanAttack() => movementType != MovementType.Stationary && Rng.Value < PrimeChance;

    public override void AnimateIdle() => Wriggle(Sprite.idle, swayTime: 1.3f, lag: 0.47f, pulse: 1.05f);

    public override void AnimatePrime() => Wriggle(Sprite.prime, swayTime: 0.5f, lag: 0.233f, pulse: 1.2f);

    /// <summary>It reels and stretches in depth, its head at its own size, and straightens up only once it is squashed.</summary>
    public override void AnimateHurt()
    {
        figure["head"].LocalScale = Vector3.One;
        Flinch(Sprite.hurt, deep: true, recovery: Recovery.BeforeSwelling);
        if (isDying)
        {
            BreakWind();
            return;
        }

        // Beside the flinch, which boogers may cut short.
        Tweens.Sequence(Node).Wait(0.2f).Then(BreakWind);
    }

    public override void AnimateBoogered() => Animate()
        .Then(Show(Sprite.boogered))
        .Append(Settle(primed: true, LeadIn))
        .Append(Steps()
            .Append(enemySprites.Scale(new Vector3(1.1f, 0.91f, 1.1f), 2.15f, Ease.InOutQuad))
            .Append(Unsquash(1.93f, Ease.InOutQuad))
            .Loop());

    public override void AnimateAttack() => PerformAttack(LineUp(AttackAnimTime(LeadIn))
        .At(0, Show(Sprite.prime))
        .Append(Squash(1.35f, 0.741f, AttackAnimTime(0.23f)))
        .Then(Show(Sprite.attack))
        .Append(Squash(0.8f, 1.25f, AttackAnimTime(0.2f)))
        .Then(Show(Sprite.idle))
        .Append(Shot())
        .Join(Unsquash(AttackAnimTime(0.33f)))
        .Wait(AttackAnimTime(0.5f)));

    private void BreakWind() => AddStatus(EnemyStatusView.EnemyStatus.GreenFog, FogTurns);

    private Sequence LineUp(float seconds) => Segments.Select(segment => figure[segment.Name]).Aggregate(
        Steps().Append(Unsquash(seconds, Ease.InOutQuad)),
        (steps, node) => steps.Join(node.LocalMoveX(0, seconds, Ease.InOutQuad)).Join(node.Scale(1, seconds)));

    /// <summary>Each segment goes to its place at one side of its sway, and the rig and segments to their own size.</summary>
    private Sequence Settle(bool primed, float seconds) => Segments.Aggregate(
        Steps().Append(Unsquash(seconds, Ease.InOutQuad)),
        (steps, segment) => steps
            .Join(figure[segment.Name].LocalMoveX(segment.ReachWhen(primed), seconds, Ease.InOutQuad))
            .Join(figure[segment.Name].Scale(1, seconds)));

    /// <summary>A wave runs from the head to the tail, and each segment swells across and thins in depth.</summary>
    private void Wriggle(Sprite pose, float swayTime, float lag, float pulse)
    {
        var tempo = Tempo(0.87f, 1);
        var primed = pose == Sprite.prime;
        var animation = Animate().Append(Settle(primed, LeadIn)).Then(Show(pose));
        foreach (var (index, segment) in Segments.Index())
        {
            var node = figure[segment.Name];
            var (back, forth) = (-(primed ? segment.PrimedBackReach ?? segment.PrimedReach : segment.Reach), segment.ReachWhen(primed));
            var throb = Steps()
                .Append(node.Scale(new Vector3(pulse, 1, 1 / pulse), segment.SwellTime * tempo, Ease.InOutQuad))
                .Append(node.Scale(1, segment.ShrinkTime * tempo, Ease.InOutQuad));
            animation.Insert(LeadIn + index * lag * tempo, Swing(node.LocalMoveX, back, forth, swayTime * tempo));
            animation.Insert(LeadIn, throb.Loop());
        }
    }

    /// <summary>How far a segment sways to either side; primed, its tail swings a shade further back than forth.</summary>
    private sealed record Segment(
        string Name, float Reach, float PrimedReach, float SwellTime, float ShrinkTime, float? PrimedBackReach = null)
    {
        public float ReachWhen(bool primed) => primed ? PrimedReach : Reach;
    }
}
