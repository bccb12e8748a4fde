using static Pelko.Game.ImposterEnemy;

namespace Pelko.Game;

/// <summary>The walkers that are a head on a pair of legs.</summary>
public static class ImposterTemplates
{
    private const float Width = 1;

    /// <summary>Where the walkers' heads are drawn turned and stretched about.</summary>
    private static readonly Vector2 Neck = new(128, 160);

    public static void Register()
    {
        // Each face has the blindfold laid over the eyes that it draws, right of the middle line so that the band crosses the face
        // and the knot sits at its side, and slanted down to a knocked eye. A shuffling kind idles with it where the markers put it,
        // as its idle face lies under the others while boogers stick, and would lend them its seat.
        EnemyRig.Register(EnemyName.Imposter, () => Striding(new ImposterEnemy(), "enemies/imposter")
            // Its idle eyes are large, so its blindfold is larger, and lies over its boogered eyes too.
            .Markers(34, 104, "head", blindfold: 1.35f)
            .BandDepth(1.15f)
            .HeadDrawn(Neck, scale: new(1.1f, 0.92f), pieces: "attack1Head")
            .EyesAt(new(142.7f, 96.9f), size: 0.92f, pieces: "idleHead")
            .EyesAt(new(150.4f, 108.5f), turn: 20, size: 0.88f, pieces: "hurtHead")
            .EyesAt(new(145.6f, 102.4f), size: 0.92f, pieces: "primeHead")
            .EyesAt(new(145.5f, 103.6f), pieces: "attack1Head")
            .EyesAt(new(145.6f, 90.2f), pieces: "attack2Head"));
        EnemyRig.Register(EnemyName.Horney, () => Striding(new HorneyEnemy(), "enemies/horney")
            // Its boogered eyes lie lower than its idle ones, under the same blindfold.
            .Markers(54, 100, "head", blindfold: 1.2f)
            .HeadDrawn(Neck, scale: new(1.06f, 0.92f), pieces: "primeHead")
            .HeadDrawn(Neck, scale: new(1.1f, 0.9f), pieces: "attack1Head")
            .HeadDrawn(Neck, turn: 12, scale: new(0.95f, 0.95f), pieces: "hurtHead")
            .EyesAt(new(141.1f, 106.5f), pieces: "idleHead")
            .EyesAt(new(148.3f, 115.5f), turn: 33, size: 1.06f, pieces: "hurtHead")
            .EyesAt(new(142.4f, 117.3f), pieces: "primeHead")
            .EyesAt(new(143.2f, 111.1f), pieces: "attack1Head")
            .EyesAt(new(143.5f, 93.2f), pieces: "attack2Head"));
        EnemyRig.Register(EnemyName.WalkingCultist, () =>
            Striding(new WalkingCultistEnemy(), "enemies/walking-cultist", primeHead: "attack1Head")
                .Markers(50, 108, "head")
                .HeadDrawn(Neck, scale: new(1.14f, 0.95f), pieces: "attack1Head")
                .HeadDrawn(Neck, turn: -16, scale: new(0.95f, 0.95f), pieces: "hurtHead")
                .EyesAt(new(140.9f, 116.6f), pieces: "idleHead")
                .EyesAt(new(133.5f, 113.7f), turn: -14, pieces: "hurtHead")
                .EyesAt(new(140.8f, 117.7f), pieces: "attack1Head")
                .EyesAt(new(141, 105.6f), pieces: "attack2Head"));
        EnemyRig.Register(EnemyName.MaskedImposter, () => Shuffling(new MaskedImposterEnemy(), "enemies/masked-imposter")
            // Its idle eyes are large, and the blindfold on the middle line needs to be larger still to cover both.
            .Markers(44, 96, "head", blindfold: 1.45f)
            .HeadDrawn(Neck, turn: -9, scale: new(1.06f, 1.06f), pieces: "hurtHead")
            .EyesAt(new(130, 96), size: 0.96f, pieces: "idleHead")
            .EyesAt(new(146.8f, 104.9f), pieces: "booger")
            .EyesAt(new(137, 98.9f), turn: -9, pieces: "hurtHead")
            .EyesAt(new(141.5f, 112), size: 0.9f, pieces: "attack1Head"));
        EnemyRig.Register(EnemyName.Gadros, () => Shuffling(new GadrosEnemy(), "enemies/gadros")
            .Markers(40, 121, "head", blindfold: 1.1f)
            .HeadDrawn(Neck, scale: new(1.12f, 1), pieces: "hurtHead")
            .EyesAt(new(141.5f, 120.7f), pieces: "booger")
            .EyesAt(new(140.5f, 118.5f), pieces: "hurtHead")
            .EyesAt(new(142.4f, 116.3f), pieces: "attack1Head"));
        EnemyRig.Register(EnemyName.BlueBoney, () => Boney(new BlueBoneyEnemy(), "enemies/blue-boney"));
        EnemyRig.Register(EnemyName.PurpleBoney, () => Boney(new PurpleBoneyEnemy(), "enemies/purple-boney"));
        EnemyRig.Register(EnemyName.Flipper, () => Flipper(new FlipperEnemy()));
    }

    private static EnemyRig Walker(ImposterEnemy enemy, string art) => EnemyRig.Ground(enemy, art, Width).Moves().Bites().Bleeds();

    /// <summary>A kind with two drawings of its legs.</summary>
    private static EnemyRig Striding(ImposterEnemy enemy, string art, string primeHead = "primeHead") => Walker(enemy, art)
        .Pieces("idleLegs1", "idleLegs2")
        .Joint("head", 128, 160, [.. new[] { "idleHead", "hurtHead", primeHead, "attack1Head", "attack2Head", "booger" }.Distinct()])
        .Pose(Sprite.idle1, "idleLegs1", "idleHead")
        .Pose(Sprite.idle2, "idleLegs2", "idleHead")
        .Pose(Sprite.boogered, "idleLegs1", "idleHead", "booger")
        .Pose(Sprite.hurt, "idleLegs1", "hurtHead")
        .Pose(Sprite.prime, "idleLegs1", primeHead)
        .Pose(Sprite.attack1, "idleLegs1", "attack1Head")
        .Pose(Sprite.attack2, "idleLegs1", "attack2Head");

    /// <summary>A kind with one drawing of its legs, whose hurt face is also its angry one. Stuck with boogers, it keeps its idle face.</summary>
    private static EnemyRig Shuffling(ImposterEnemy enemy, string art) => OnMirroredLegs(enemy, art, "idleLegs1")
        .Joint("head", 128, 160, "idleHead", "hurtHead", "attack1Head", "booger")
        .Faces(idle: "idleHead", hurt: "hurtHead", prime: "hurtHead", attack1: "attack1Head", attack2: "hurtHead")
        .BoogeredPose(Sprite.hurt, "idleHead", "hurtHead")
        .BoogeredPose(Sprite.prime, "idleHead", "hurtHead")
        .BoogeredPose(Sprite.attack1, "idleHead", "attack1Head")
        .BoogeredPose(Sprite.attack2, "idleHead", "hurtHead");

    private static EnemyRig Boney(ImposterEnemy enemy, string art) => OnMirroredLegs(enemy, art, "idle-legs1")
        .Spills(HitParticleView.ParticleColor.Dust, GibsView.Type.Bones, GibsView.Type.Teeth)
        .Joint("head", 128, 150, "idle-head", "hurt-head", "attack1-head", "attack2-head")
        .Faces(idle: "idle-head", hurt: "hurt-head", prime: "attack2-head", attack1: "attack1-head", attack2: "attack2-head")
        .Markers(34, 90, "head")
        .BandDepth(1.15f)
        .HeadDrawn(new(128, 130), turn: -14, pieces: "hurt-head")
        .EyesAt(new(139.5f, 88.1f), pieces: "idle-head")
        .EyesAt(new(139.3f, 88.2f), pieces: ["attack1-head", "attack2-head"])
        // Hurt, one eye is knocked wide.
        .EyesAt(new(131.8f, 95), turn: 2, size: 1.2f, pieces: "hurt-head");

    private static EnemyRig Flipper(FlipperEnemy flipper)
    {
        const float Thickness = 0.004f;
        var rig = Walker(flipper, "enemies/flipper")
            .Pieces("idle-legs1")
            .Joint("head", 128, 140, "idle-head", "hurt-head", "prime-head", "attack2-head")
            .Joint("flipParent", 128, 190, "shield-puzzle", "shield-spell")
            .Faces(idle: "idle-head", hurt: "hurt-head", prime: "prime-head", attack1: "prime-head", attack2: "attack2-head")
            .WhileBoogered(Sprite.boogered)
            // Its eyes are large, so its blindfold is larger; hurt, it slants down to the eye that hangs out low on the right.
            .Markers(30, 84, "head", blindfold: 1.25f)
            .HeadDrawn(new(128, 120), turn: 14, pieces: "hurt-head")
            .EyesAt(new(143.4f, 79.7f), size: 0.92f, pieces: ["idle-head", "prime-head", "attack2-head"])
            .EyesAt(new(151, 89.8f), turn: 30, pieces: "hurt-head");

        // The shield's two sides stand back to back, a little way off the belly.
        flipper.figure["flipParent"].LocalPosition += new Vector3(0, 0, 4 * Thickness);
        flipper.figure["shield-puzzle"].LocalPosition = new Vector3(0, 0, -Thickness);
        flipper.figure["shield-puzzle"].LocalAngles = new Vector3(0, 180, 0);
        return rig;
    }

    private static EnemyRig OnMirroredLegs(ImposterEnemy enemy, string art, string legs)
    {
        var rig = Walker(enemy, art).Pieces(legs);
        enemy.mirroredLegs = enemy.figure[legs];
        return rig;
    }

    private static EnemyRig Faces(this EnemyRig rig, string idle, string hurt, string prime, string attack1, string attack2) => rig
        .Pose(Sprite.idle1, idle)
        .Pose(Sprite.idle2, idle)
        .Pose(Sprite.boogered, idle, "booger")
        .Pose(Sprite.hurt, hurt)
        .Pose(Sprite.prime, prime)
        .Pose(Sprite.attack1, attack1)
        .Pose(Sprite.attack2, attack2);
}
