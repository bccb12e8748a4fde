namespace Pelko.Game;

/// <summary>A walker that leaves a hopper when squashed. It needs an attack animation before it can be given a template.</summary>
public sealed class ZombieEnemy : Enemy
{
    public override void Init()
    {
        base.Init();
        InitWalker();
    }

    public override void OnDeath()
    {
        base.OnDeath();
        LeaveBehind(EnemyName.Hopper);
    }
}
