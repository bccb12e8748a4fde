using static Pelko.Game.BlobbyEnemy;
using static Pelko.Game.HitParticleView;

namespace Pelko.Game;

/// <summary>The lumps that sit on their cell and spit something: bullets, hearts or dips.</summary>
public static class SpitterTemplates
{
    public static void Register()
    {
        Templates.Register(HealHeart.Template, () => new Node("Heart").Cutout("enemies/burfer:heart", 0.6f, shading: Shading.Unlit).Root);
        EnemyRig.Register(EnemyName.Butthead, Butthead);
        EnemyRig.Register(EnemyName.Host, Host);
        EnemyRig.Register(EnemyName.Arsemouth, Arsemouth);
        EnemyRig.Register(EnemyName.DigDig, DigDig);
        EnemyRig.Register(EnemyName.DigDig, DigDig, EnemyModel.DigDigListing);
        EnemyRig.Register(EnemyName.Burfer, Burfer);
        EnemyRig.Register(EnemyName.GreenBlobby, () => Blobby(new GreenBlobbyEnemy(), "enemies/green-blobby")
            .Spills(ParticleColor.Green, GibsView.Type.SplurtBoogers, GibsView.Type.Boogers));
        EnemyRig.Register(EnemyName.RedBlobby, () => Blobby(new RedBlobbyEnemy(), "enemies/red-blobby").Bleeds());
        EnemyRig.Register(EnemyName.BlackBlobby, () => Blobby(new BlackBlobbyEnemy(), "enemies/black-blobby")
            .Spills(ParticleColor.Dust, GibsView.Type.SplurtPoop, GibsView.Type.Eyes));
    }

    private static EnemyRig Butthead() => EnemyRig.Ground(new ButtheadEnemy(), "enemies/butthead")
        .Shoots(128, 176)
        .Bleeds()
        .Poses<ButtheadEnemy.Sprite>()
        .Pose(ButtheadEnemy.Sprite.boogered, "booger")
        .WhileBoogered(ButtheadEnemy.Sprite.boogered)
        .Markers(crownY: 66, eyesY: 130);

    private static EnemyRig Host() => EnemyRig.Ground(new HostEnemy(), "enemies/host")
        .Shoots(128, 190)
        .Bleeds()
        .Poses<HostEnemy.Sprite>()
        .Pose(HostEnemy.Sprite.boogered, "cringe", "booger")
        .Pose(HostEnemy.Sprite.boogeredOpen, "hurt", "booger")
        .Markers(crownY: 96, eyesY: 160)
        .CrownAt(44, "attack1", "attack2", "hurt");

    private static EnemyRig Arsemouth() => EnemyRig.Ground(new ArsemouthEnemy(), "enemies/arsemouth")
        .Spills(ParticleColor.Poop, GibsView.Type.SplurtPoop, GibsView.Type.Poop, GibsView.Type.Flesh)
        .Poses<ArsemouthEnemy.Sprite>()
        .Pose(ArsemouthEnemy.Sprite.boogered, "booger")
        .WhileBoogered(ArsemouthEnemy.Sprite.boogered)
        .Markers(crownY: 62, eyesY: 40);

    private static EnemyRig DigDig() => EnemyRig.Ground(new DigDigEnemy(), "enemies/dig-dig")
        .Shoots(128, 170)
        .Bleeds()
        .Pose(DigDigEnemy.Sprite.Idle, "idleObject")
        .Pose(DigDigEnemy.Sprite.Attack, "attackObject")
        .Pose(DigDigEnemy.Sprite.Cringe, "cringeObject")
        .Pose(DigDigEnemy.Sprite.Hiding, "hidingObject")
        .Pose(DigDigEnemy.Sprite.Stirring, "hiding2Object")
        .Pose(DigDigEnemy.Sprite.Hurt, "hurtObject")
        .Pose(DigDigEnemy.Sprite.Prime, "primedObject")
        .Pose(DigDigEnemy.Sprite.Boogered, "cringeObject", "boogerObject")
        .Pose(DigDigEnemy.Sprite.BoogeredHiding, "hidingObject", "boogerObject")
        .Markers(crownY: 62, eyesY: 130)
        .CrownAt(150, "hidingObject", "hiding2Object");

    private static EnemyRig Burfer() => EnemyRig.Ground(new BurferEnemy(), "enemies/burfer")
        .Shoots(128, 170)
        .Bleeds()
        .Poses<BurferEnemy.Sprite>()
        .Pose(BurferEnemy.Sprite.boogered, "hurt", "booger")
        .WhileBoogered(BurferEnemy.Sprite.boogered)
        .Markers(crownY: 44, eyesY: 100);

    private static EnemyRig Blobby(BlobbyEnemy blobby, string art) => EnemyRig.Ground(blobby, art)
        .Shoots(128, 206)
        .Poses<Sprite>()
        .Poses<HalfSprite>()
        .Pose(HalfSprite.hurtHalf, "primeHalf")
        .Pose(Sprite.boogered, "idle", "booger")
        .Pose(HalfSprite.boogeredHalf, "idleHalf", "booger")
        .UnderGoo(Sprite.boogered)
        .UnderGoo(HalfSprite.boogeredHalf)
        .Markers(crownY: 60, eyesY: 166)
        .CrownAt(112, "idleHalf", "primeHalf", "attackHalf");
}
