namespace Pelko.Game;

/// <summary>A tougher imposter. Squashed by a boss, it loses only its mask.</summary>
public sealed class MaskedImposterEnemy : ImposterEnemy
{
    public override void Init()
    {
        totalTurns = 1;
        base.Init();
    }

    public override void OnDeath()
    {
        base.OnDeath();
        LeaveBehind(EnemyName.Imposter);
    }
}
