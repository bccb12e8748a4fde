namespace Pelko.Game;

/// <summary>The boom fly, the blibs, the tader and the stony, each with a rig of its own.</summary>
public static class LonerTemplates
{
    public static void Register()
    {
        EnemyRig.Register(EnemyName.BoomFly, BoomFly);
        EnemyRig.Register(EnemyName.Blib, () => Blib("enemies/blib").Bleeds());
        EnemyRig.Register(EnemyName.GreenBlib, () =>
            Blib("enemies/green-blib").Spills(HitParticleView.ParticleColor.Green, GibsView.Type.SplurtBoogers, GibsView.Type.Boogers));
        EnemyRig.Register(EnemyName.Tader, Tader);
        EnemyRig.Register(EnemyName.Stony, Stony);
    }

    private static EnemyRig BoomFly() => EnemyRig.Flying(new BoomFlyEnemy(), "enemies/boom-fly")
        .Moves()
        .Bites()
        .Bleeds()
        .Joint("anchor", 128, 146, "wings1", "wings2", "idle", "hurt", "attack", "prime", "dead", "booger")
        .Poses<BoomFlyEnemy.Sprite>()
        .Pose(BoomFlyEnemy.Sprite.boogered, "idle", "booger")
        .WhileBoogered(BoomFlyEnemy.Sprite.boogered)
        .Markers(80, 128, "anchor");

    private static EnemyRig Blib(string art) => EnemyRig.Ground(new BlibEnemy(), art, width: 0.9f)
        .Moves()
        .Bites()
        .LowerCasePoses<BlibEnemy.Sprite>()
        .WhileBoogered(BlibEnemy.Sprite.Boogered)
        .Markers(60, 138);

    private static EnemyRig Tader() => EnemyRig.Ground(new TaderEnemy(), "enemies/tader", width: 1)
        .Moves()
        .Bites()
        .Bleeds()
        .Joint("legs", 128, 196, "idle1-legs", "idle2-legs", "dead-legs")
        .Joint("right-arm", 76, 146)
        .Joint("left-arm", 180, 146)
        .Joint("head", 128, 190, "idle-head", "attack-head", "hurt-head", "cringe-head", "prime-head")
        .Pose(TaderEnemy.Sprite.idle1, "idle-head", "idle1-legs")
        .Pose(TaderEnemy.Sprite.idle2, "idle-head", "idle2-legs")
        .Pose(TaderEnemy.Sprite.attack, "attack-head", "dead-legs")
        .Pose(TaderEnemy.Sprite.cringe, "cringe-head", "idle1-legs")
        .Pose(TaderEnemy.Sprite.hurt, "hurt-head", "dead-legs")
        .Pose(TaderEnemy.Sprite.prime, "prime-head", "idle1-legs")
        .Pose(TaderEnemy.Sprite.boogered, "cringe-head", "idle1-legs", "booger")
        .WhileBoogered(TaderEnemy.Sprite.boogered)
        .Markers(54, 114, "head");

    private static EnemyRig Stony() => EnemyRig.Ground(new StonyEnemy(), "enemies/stony", width: 0.9f)
        .Shoots(128, 176)
        .Spills(HitParticleView.ParticleColor.Dust, GibsView.Type.Teeth, GibsView.Type.Eyes)
        .Poses<StonyEnemy.Sprite>()
        .WhileBoogered(StonyEnemy.Sprite.boogered)
        .Markers(44, 112);
}
