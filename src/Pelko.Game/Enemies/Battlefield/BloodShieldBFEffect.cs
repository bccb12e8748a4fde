namespace Pelko.Game;

/// <summary>A shield that takes one whole hit or booger, however many rounds it has to wait for it.</summary>
public sealed class BloodShieldBFEffect(Node view, int turns = 1) : BattlefieldEffect(Effect.Shield, view, turns)
{
    public BloodShieldEffectView Cloud { get; } = view.Get<BloodShieldEffectView>();

    public override int AffectDamage(int damage) => 0;

    public override void Entropy() { }

    public override void TimeToDie() => Cloud.Disappear();
}
