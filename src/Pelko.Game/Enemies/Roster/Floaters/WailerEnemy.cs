namespace Pelko.Game;

/// <summary>A floater that never moves or strikes, and casts the same spell every round.</summary>
public abstract class WailerEnemy : FloaterEnemy
{
    protected abstract EnemyReaction.Effect Spell { get; }

    /// <summary>Its hover, hurt and boogered animations cut one another off where they are.</summary>
    protected override bool AnimatesByTag => true;

    public override void Init()
    {
        totalTurns = 1;
        base.Init();
        AddRule(Cause.CanSpell, Spell, Cause.Spelled);
    }

    public override bool CanSpell() => true;

    public override void AnimateBoogered() => FlyerStruggle(Sprite.boogered);
}
