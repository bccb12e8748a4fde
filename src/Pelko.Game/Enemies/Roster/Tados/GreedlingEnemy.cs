namespace Pelko.Game;

/// <summary>A tado whose bite costs the hero a coin, and which leaves nothing behind.</summary>
public sealed class GreedlingEnemy : TadoEnemy
{
    // Set up as if it had two actions, it wears the aura of one that has, though the tado's set-up leaves it with one.
    public override void Init()
    {
        totalTurns = 2;
        base.Init();
        drainCoinOnAttack = 1;
    }

    protected override void OnTadoDeath() { }
}
