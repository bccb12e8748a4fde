namespace Pelko.Game;

/// <summary>A tado whose bite costs the hero a coin, and which leaves nothing behind.</summary>
public sealed class GreedlingEnemy : TadoEnemy
{
    public override void Init()
    {
        base.Init();
        drainCoinOnAttack = 1;
    }

    protected override void OnTadoDeath() { }
}
