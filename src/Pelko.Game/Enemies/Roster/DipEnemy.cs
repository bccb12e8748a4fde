namespace Pelko.Game;

/// <summary>The smallest walker. A corn dip never idles: it primes instead, and so bites with every action in the front row.</summary>
public sealed class DipEnemy : Enemy
{
    public bool corn;

    public enum Sprite
    {
        idle1,
        idle2,
        hurt,
        prime,
        boogered,
    }

    public override void Init()
    {
        base.Init();
        InitWalker();
    }

    // In the Loaf's room they are there to be squashed.
    public override bool CanMove() =>
        base.CanMove() && !(app.room.roomType == MapRoom.RoomType.Boss && app.model.bossName == BossName.Loaf);

    public override void AnimateIdle()
    {
        if (corn)
        {
            Prime();
            return;
        }
        Bounce(Sprite.idle1, Sprite.idle2, Tempo(0.75f, 1.25f), turn: 10);
    }

    public override void AnimatePrime() => Throb(Sprite.prime);

    public override void AnimateHurt() => Flinch(Sprite.hurt);

    public override void AnimateBoogered() => Struggle(Sprite.boogered);

    public override void AnimateAttack() => AnimateMelee();

    public override void AnimateMelee() =>
        PerformAttack(LungeDuring(WindUp(Sprite.idle1), LungeArc.Walker));
}
