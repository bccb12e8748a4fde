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
        .Pieces("idleLegs1", "idleLegs2")
        .Joint("body", 128, 226, "idleBody", "booger")
        .Joint("body/head", 128, 170, "idleHead", "boogerHead")
        .Pose(TadoEnemy.Sprite.idle1, "idleLegs1", "idleBody", "idleHead")
        .Pose(TadoEnemy.Sprite.idle2, "idleLegs2", "idleBody", "idleHead")
        .Pose(TadoEnemy.Sprite.boogered, "booger", "boogerHead")
        .Poses<TadoEnemy.Sprite>()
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
