/*
 * Sets up a stationary spitter and, on its death, fills the furthest-forward free ground cell of
 * its column with a dip. Each animation override hands its own sprites to shared helpers, and
 * AnimateAttack goes through AnimateShoot.
 */
namespace Pelko.Game;

/// <summary>Spits from where it stands. Squashed, it leaves a dip as far forward in its column as there is room.</summary>
public sealed class ButtheadEnemy : Enemy
{
    public enum Sprite
    {
        idle1,
        idle2,
        hurt,
        attack,
        prime,
        boogered,
    }

    public override void Init()
    {
        base.Init();
        InitStander();
    }

    public override void OnDeath()
    {
        base.OnDeath();
        // Rows count down from the front to its own, so the first free one is the furthest
        // forward. With FrontRow 3 and position.y 1 it tries 3, 2, then 1; if all are held, no dip
        // appears. Only a dip in the front row starts primed.
        for (var row = FrontRow; row >= position.y; row--)
        {
            if (Field.CellAt(position.x, row).owner_ground is null)
            {
                Spawn(EnemyName.Dip, position.x, row, prime: row == FrontRow);
                return;
            }
        }
    }

    public override void AnimateIdle() => Bounce(Sprite.idle1, Sprite.idle2, Tempo(1.25f, 1.75f));

    public override void AnimatePrime() => Animate()
        .Append(Squash(0.8f, 1.25f, LeadIn))
        .Append(Squash(1.2f, 0.833f, LeadIn))
        .Then(Show(Sprite.prime))
        .Append(Steps().Append(Squash(1.3f, 0.77f, 0.15f)).Append(Squash(1.2f, 0.833f, 0.2f)).Loop());

    public override void AnimateHurt() => Flinch(Sprite.hurt);

    public override void AnimateBoogered() => Struggle(Sprite.boogered);

    public override void AnimateAttack() => AnimateShoot();

    public override void AnimateShoot() => PerformSpit(Retch(), Sprite.attack);
}
