namespace Pelko.Game;

/// <summary>The tado, its kin, and the hopper that it leaves.</summary>
public static class TadoTemplates
{
    public static void Register()
    {
        EnemyRig.Register(EnemyName.Tado, () => Tado(new TadoEnemy(), "enemies/tado").Moves());
        EnemyRig.Register(EnemyName.Greedling, () => Tado(new GreedlingEnemy(), "enemies/greedling").Moves());
        EnemyRig.Register(EnemyName.Leechling, () => Tado(new LeecherEnemy(), "enemies/leechling"));
        EnemyRig.Register(EnemyName.Hopper, Hopper);
    }

    private static EnemyRig Tado(TadoEnemy tado, string art) => EnemyRig.Ground(tado, art)
        .Bites()
        .Bleeds()
        .Pieces("idleLegs1", "idleLegs2", "legs")
        .Joint("body", 128, 226, "idleBody", "booger")
        .Joint("body/head", 128, 170, "idleHead", "boogerHead")
        // The hurt, primed and crouching bodies squash and turn about the foot of the body, on legs that stand still.
        .Joint("hurt", 128, 226)
        .Joint("prime", 128, 226)
        .Joint("attack1", 128, 226)
        .Pose(TadoEnemy.Sprite.idle1, "idleLegs1", "idleBody", "idleHead")
        .Pose(TadoEnemy.Sprite.idle2, "idleLegs2", "idleBody", "idleHead")
        .Pose(TadoEnemy.Sprite.boogered, "booger", "boogerHead")
        .Pose(TadoEnemy.Sprite.hurt, "legs", "hurt")
        .Pose(TadoEnemy.Sprite.prime, "legs", "prime")
        .Pose(TadoEnemy.Sprite.attack1, "legs", "attack1")
        .Pose(TadoEnemy.Sprite.attack2, "legs", "attack2")
        .WhileBoogered(TadoEnemy.Sprite.boogered)
        .Markers(crownY: 50, eyesY: 96, "head");

    private static EnemyRig Hopper() => EnemyRig.Ground(new HopperEnemy(), "enemies/hopper")
        .Bites()
        .Bleeds()
        .Poses<HopperEnemy.Sprite>()
        .Pose(HopperEnemy.Sprite.boogered, "booger")
        .WhileBoogered(HopperEnemy.Sprite.boogered)
        .Markers(crownY: 92, eyesY: 130);
}
