namespace Pelko.Game;

/// <summary>A floater that never moves or strikes, and casts the same spell every round.</summary>
public abstract class WailerEnemy : FloaterEnemy
{
    protected abstract EnemyReaction.Effect Spell { get; }

    public override void Init()
    {
        totalTurns = 1;
        base.Init();
        AddRule(Cause.CanSpell, Spell, Cause.Spelled);
    }

    public override bool CanSpell() => true;

    public override void AnimateBoogered() => Animate()
        .Then(Show(Sprite.boogered))
        .Append(Pop())
        .Append(Breathe(1.25f, 0.8f, 0.4f, 0.4f, Ease.InOutQuad))
        .Insert(0, Flounder());
}
