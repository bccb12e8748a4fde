namespace Pelko.Game;

/// <summary>Its death costs the hero an action point of his next turn.</summary>
public sealed class GadrosEnemy : ImposterEnemy
{
    public override bool CanMove() => true;

    public override void timeToDie()
    {
        if (app.model.enemies.Contains(this))
        {
            ReduceActionPoints();
        }
        base.timeToDie();
    }

    protected override void AttackSound() => app.sounds.KidRoar();
}
