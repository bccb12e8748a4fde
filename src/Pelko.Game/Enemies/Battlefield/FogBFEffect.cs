namespace Pelko.Game;

/// <summary>A fog, which strikes back when an enemy in it or behind it is hit.</summary>
public sealed class FogBFEffect(Node view, int turns = 2) : BattlefieldEffect(Effect.Fog, view, turns)
{
    public FogEffectView Cloud { get; } = view.Get<FogEffectView>();

    public override float AffectAccuracy(float accuracy) => accuracy / 2;

    public override void Entropy()
    {
        base.Entropy();
        if (turnsLeft == 1)
        {
            Cloud.Quiver();
        }
    }

    public override void TimeToDie() => Cloud.Disappear();
}
