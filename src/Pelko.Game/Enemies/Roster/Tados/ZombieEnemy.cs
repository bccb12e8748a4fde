namespace Pelko.Game;

/// <summary>A walker that leaves a hopper when it is squashed. It has no template, and needs an attack animation before it gets one.</summary>
public sealed class ZombieEnemy : Enemy
{
    public override void Init()
    {
        base.Init();
        totalTurns = 1;
        AddWalkerRules();
    }

    public override void OnDeath()
    {
        base.OnDeath();
        LeaveBehind(EnemyName.Hopper);
    }
}
