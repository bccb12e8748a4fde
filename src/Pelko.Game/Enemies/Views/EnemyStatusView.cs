namespace Pelko.Game;

/// <summary>Marks an icon on an enemy with the status that it stands for.</summary>
public sealed class EnemyStatusView : PelkoElement
{
    public EnemyStatus enemyStatus;

    public enum EnemyStatus
    {
        None,
        Boogered,
        Fog,
        GreenFog,
        BloodShield,
    }
}
