namespace Pelko.Game;

/// <summary>A grub of three segments that shuffles along its row and spits. Every wound leaves a green fog on its cell.</summary>
public sealed class LarryEnemy : SideStepperEnemy
{
    private const float PrimeChance = 0.33f;
    private const int FogTurns = 2;

    private static readonly Segment[] Segments =
        [new("head", 0.116f, 0.407f, 0.3833f), new("middle", 0.128f, 0.353f, 0.3731f), new("butt", 0.255f, 0.387f, 0.4173f)];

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

    public override void AnimateHurt()
    {
        Flinch(Sprite.hurt);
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
        .Append(LineUp(LeadIn))
        .Append(Breathe(1.1f, 0.91f, 2.15f, 1.93f, Ease.InOutQuad));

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

    /// <summary>A wave runs from the head to the tail. Primed, it holds its head still to aim.</summary>
    private void Wriggle(Sprite pose, float swayTime, float lag, float pulse)
    {
        var tempo = Tempo(0.87f, 1);
        var animation = Animate().Append(LineUp(LeadIn)).Then(Show(pose));
        foreach (var (index, segment) in Segments.Index())
        {
            var node = figure[segment.Name];
            var reach = pose == Sprite.prime && index == 0 ? 0 : segment.Reach;
            var throb = Steps()
                .Append(node.Scale(new Vector3(pulse, 1 / pulse, 1), segment.SwellTime * tempo, Ease.InOutQuad))
                .Append(node.Scale(1, segment.ShrinkTime * tempo, Ease.InOutQuad));
            animation.Insert(LeadIn + index * lag * tempo, Swing(node.LocalMoveX, -reach, reach, swayTime * tempo));
            animation.Insert(LeadIn, throb.Loop());
        }
    }

    private sealed record Segment(string Name, float Reach, float SwellTime, float ShrinkTime);
}
