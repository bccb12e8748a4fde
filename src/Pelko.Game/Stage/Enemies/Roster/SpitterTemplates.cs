using static Pelko.Game.BlobbyEnemy;
using static Pelko.Game.HitParticleView;

namespace Pelko.Game;

/// <summary>The lumps that sit on their cell and spit something: bullets, hearts or dips.</summary>
public static class SpitterTemplates
{
    /// <summary>Where a dig dig's drawings stretch and turn it, and where a burfer's stretch it.</summary>
    private static readonly Vector2 Waist = new(128, 230);

    private static readonly Vector2 Feet = new(128, 248);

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
        // Its button eyes sit wide apart, so its blindfold is larger. The band lies over them with its knot beyond the right one:
        // squeezed higher up the stretched face striking, lower wincing, and slanted down to the dazed eye that hangs out hurt.
        .Markers(crownY: 66, eyesY: 138, blindfold: 1.25f)
        .HeadDrawn(new(128, 218), scale: new(0.88f, 1.1f), pieces: "attack")
        .HeadDrawn(new(128, 200), turn: -12, scale: new(0.92f, 0.92f), pieces: "hurt")
        .EyesAt(new(142, 138), pieces: ["idle1", "idle2"])
        .EyesAt(new(142, 132), pieces: "prime")
        .EyesAt(new(141.4f, 127), pieces: "attack")
        .EyesAt(new(139.7f, 151.7f), turn: 8, size: 1.24f, pieces: "hurt")
        .EyesAt(new(142, 147), pieces: "booger");

    private static EnemyRig Host() => EnemyRig.Ground(new HostEnemy(), "enemies/host")
        .Shoots(128, 190)
        .Bleeds()
        .Poses<HostEnemy.Sprite>()
        .Pose(HostEnemy.Sprite.boogered, "cringe", "booger")
        .Pose(HostEnemy.Sprite.boogeredOpen, "hurt", "booger")
        // The band lies over the eyes with its knot beyond the right one, tilting as the cover rocks, over the wide eyes of the jelly
        // as it peeks out and its glare as it spits, and slanted down to the dazed eye that hangs out hurt.
        .Markers(crownY: 96, eyesY: 165, blindfold: 1.2f)
        .BandDepth(1.15f)
        .CrownAt(44, "attack1", "attack2", "hurt")
        .EyesAt(new(142, 165.3f), pieces: "idle1")
        .EyesAt(new(137.4f, 154.2f), turn: -5, pieces: "idle2")
        .EyesAt(new(145.6f, 157.4f), turn: 4, pieces: "cringe")
        .EyesAt(new(141.7f, 175.9f), size: 0.88f, pieces: "attack1")
        .EyesAt(new(141.4f, 152.8f), size: 0.96f, pieces: "attack2")
        .EyesAt(new(142, 183.3f), turn: 20, pieces: "hurt");

    private static EnemyRig Arsemouth() => EnemyRig.Ground(new ArsemouthEnemy(), "enemies/arsemouth")
        .Spills(ParticleColor.Poop, GibsView.Type.SplurtPoop, GibsView.Type.Poop, GibsView.Type.Flesh)
        .Poses<ArsemouthEnemy.Sprite>()
        .Pose(ArsemouthEnemy.Sprite.boogered, "booger")
        .WhileBoogered(ArsemouthEnemy.Sprite.boogered)
        // Its eyes stand wide apart on stalks, so its blindfold is larger, a band from one to the other with its knot beyond the right.
        // Primed, the stalks splay wider still, and hurt, they lean over with the body. The crown rests on the top of the rump
        // between the stalks, in front of the band that runs from one to the other.
        .Markers(crownY: 62, eyesY: 31, blindfold: 1.3f)
        .HeadDrawn(new(128, 190), scale: new(1.24f, 0.84f), pieces: ["prime", "summon1"])
        .HeadDrawn(new(128, 190), turn: 14, scale: new(0.92f, 0.92f), pieces: "hurt")
        .EyesAt(new(142.4f, 31), size: 0.96f, pieces: ["idle", "attack", "summon2", "booger"])
        .EyesAt(new(146, 56.9f), size: 1.2f, pieces: ["prime", "summon1"])
        .EyesAt(new(179.1f, 52.4f), turn: 14, size: 0.92f, pieces: "hurt");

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
        .BandDepth(1.15f)
        .CrownAt(150, "hidingObject", "hiding2Object")
        .HeadDrawn(Waist, scale: new(0.92f, 1.2f), pieces: "attackObject")
        .HeadDrawn(Waist, scale: new(1.08f, 0.88f), pieces: "cringeObject")
        .HeadDrawn(Waist, turn: -8, pieces: "hurtObject")
        // The band lies over the eyes with its knot beyond the right one, up and down the face as the mole stretches and squats,
        // low on the lump peeping out of its hole, and slanted down to the dazed eye that hangs out hurt. Hidden, it is tied round
        // the helmet, under the crown.
        .EyesAt(new(139.4f, 130), pieces: "idleObject")
        .EyesAt(new(139.7f, 137.7f), pieces: "primedObject")
        .EyesAt(new(139.7f, 103.7f), size: 0.92f, pieces: "attackObject")
        .EyesAt(new(139.5f, 148.3f), pieces: "cringeObject")
        .EyesAt(new(139.6f, 196.1f), pieces: "hiding2Object")
        .EyesAt(new(141, 182), pieces: "hidingObject")
        .EyesAt(new(131.3f, 133.6f), turn: 12, size: 1.04f, pieces: "hurtObject");

    private static EnemyRig Burfer() => EnemyRig.Ground(new BurferEnemy(), "enemies/burfer")
        .Shoots(128, 170)
        .Bleeds()
        .Poses<BurferEnemy.Sprite>()
        .Pose(BurferEnemy.Sprite.boogered, "hurt", "booger")
        .WhileBoogered(BurferEnemy.Sprite.boogered)
        // Its eyes are large, so its blindfold is larger, with its knot beyond the right eye.
        .Markers(crownY: 44, eyesY: 108, blindfold: 1.4f)
        .BandDepth(1.15f)
        .HeadDrawn(Feet, scale: new(0.92f, 1.06f), pieces: "attack1")
        .HeadDrawn(Feet, scale: new(1.1f, 0.9f), pieces: "attack2")
        .HeadDrawn(new(128, 230), turn: -9, scale: new(0.95f, 0.95f), pieces: "hurt")
        .EyesAt(new(143.3f, 108), size: 0.84f, pieces: "idle")
        .EyesAt(new(144.2f, 116.7f), size: 0.92f, pieces: "prime")
        .EyesAt(new(144.3f, 102), size: 0.8f, pieces: "attack1")
        .EyesAt(new(144.3f, 126), size: 0.96f, pieces: "attack2")
        // Its dazed eye hangs out low on the right.
        .EyesAt(new(135, 128.5f), turn: 10, size: 0.94f, pieces: "hurt");

    private static EnemyRig Blobby(BlobbyEnemy blobby, string art) => EnemyRig.Ground(blobby, art)
        .Shoots(128, 206)
        .Poses<Sprite>()
        .Poses<HalfSprite>()
        .Pose(HalfSprite.hurtHalf, "primeHalf")
        .Pose(Sprite.boogered, "idle", "booger")
        .Pose(HalfSprite.boogeredHalf, "idleHalf", "booger")
        .UnderGoo(Sprite.boogered)
        .UnderGoo(HalfSprite.boogeredHalf)
        // Its eyes are large and low on the lump, so its blindfold is larger and lies low.
        .Markers(crownY: 60, eyesY: 182, blindfold: 1.4f)
        .CrownAt(112, "idleHalf", "primeHalf", "attackHalf")
        .EyesAt(new(134, 182), pieces: ["idle", "idleHalf"])
        // Primed, the top tier, which wears the crown, is drawn squat and shifted, over a glare a little lower. Striking, the whole
        // lump stretches up from its foot, with the tier raised on it and the glare drawn higher up the face. Hurt, one eye hangs
        // out low on the right.
        .Seat("prime", new(127.8f, 73.6f), new(131, 183))
        .Seat("attack", new(128, 48.4f))
        .EyesAt(new(131, 183), pieces: "primeHalf")
        .EyesAt(new(131, 163), size: 0.88f, pieces: ["attack", "attackHalf"])
        .EyesAt(new(136, 186.3f), turn: 13, size: 1.12f, pieces: "hurt");
}
