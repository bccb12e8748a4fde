namespace Pelko.Game;

/// <summary>A bare walker. It has no template, and must not get one before it has an attack animation to end the attack step.</summary>
public sealed class BoneyEnemy : Enemy
{
    public override void Init()
    {
        base.Init();
        InitWalker();
    }
}
