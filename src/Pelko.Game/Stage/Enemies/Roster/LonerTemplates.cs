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
        .Markers(80, 128, "anchor", blindfold: 1.35f)
        .BandDepth(1.15f)
        .HeadDrawn(new(128, 146), turn: -14, pieces: "hurt")
        .HeadDrawn(Vector2.Zero, scale: new(1.1f, 1.1f), shift: new(-13, -15), pieces: "attack")
        // The big button eyes sit below the middle of the face, and lower still on the face drawn larger in the bite.
        .EyesAt(new(138, 138.5f), size: 0.84f, pieces: "idle")
        .EyesAt(new(128, 138.5f), pieces: "prime")
        .EyesAt(new(127.8f, 136.8f), turn: -2, size: 1.04f, pieces: "attack")
        .EyesAt(new(132.6f, 139.5f), turn: -5, size: 0.8f, pieces: "hurt");

    private static EnemyRig Blib(string art) => EnemyRig.Ground(new BlibEnemy(), art, width: 0.9f)
        .Moves()
        .Bites()
        .Pose(BlibEnemy.Sprite.Idle1, "idle1Object")
        .Pose(BlibEnemy.Sprite.Idle2, "idle2Object")
        .Pose(BlibEnemy.Sprite.Attack, "attackObject")
        .Pose(BlibEnemy.Sprite.Boogered, "boogeredObject")
        .Pose(BlibEnemy.Sprite.Cringe, "cringeObject")
        .Pose(BlibEnemy.Sprite.Dead, "deadObject")
        .Pose(BlibEnemy.Sprite.Prime, "primedObject")
        .WhileBoogered(BlibEnemy.Sprite.Boogered)
        // The one eye is as big as a face: the band is as long as the head is wide there, and deep enough to hide the eye.
        .Markers(60, 147, blindfold: 1.2f)
        .BandDepth(1.8f)
        // Each drawing leans, sinks or shrinks the whole figure. The band lies across the middle of the head, its knot at the right.
        .EyesAt(new(143.8f, 147), pieces: ["idle1Object", "attackObject", "primedObject"])
        .Seat("idle2Object", new(143.2f, 60), new(152.7f, 147), turn: 4.6f)
        .Seat("deadObject", new(105.4f, 60), new(130.7f, 147), turn: -7)
        .HeadDrawn(Vector2.Zero, scale: new(1.05f, 0.88f), shift: new(-6, 30), pieces: ["cringeObject", "boogeredObject"])
        // Squeezed, the eye is a seam of stitches low on the sunken face.
        .EyesAt(new(139.4f, 168.5f), size: 0.7f, pieces: ["cringeObject", "boogeredObject"]);

    private static EnemyRig Tader() => EnemyRig.Ground(new TaderEnemy(), "enemies/tader", width: 1)
        .Moves()
        .Bites()
        .Bleeds()
        .Joint("legs", 128, 196, "idle1Legs", "idle2Legs", "deadLegs")
        .Joint("rightArm", 76, 146)
        .Joint("leftArm", 180, 146)
        .Joint("head", 128, 190, "idleHead", "attackHead", "hurtHead", "cringeHead", "primeHead")
        .Pose(TaderEnemy.Sprite.idle1, "idleHead", "idle1Legs")
        .Pose(TaderEnemy.Sprite.idle2, "idleHead", "idle2Legs")
        .Pose(TaderEnemy.Sprite.attack, "attackHead", "deadLegs")
        .Pose(TaderEnemy.Sprite.cringe, "cringeHead", "idle1Legs")
        .Pose(TaderEnemy.Sprite.hurt, "hurtHead", "deadLegs")
        .Pose(TaderEnemy.Sprite.prime, "primeHead", "idle1Legs")
        .Pose(TaderEnemy.Sprite.boogered, "cringeHead", "idle1Legs", "booger")
        .BoogeredPose(TaderEnemy.Sprite.idle1, "idleHead", "cringeHead", "booger")
        .BoogeredPose(TaderEnemy.Sprite.idle2, "idleHead", "cringeHead", "booger")
        .BoogeredPose(TaderEnemy.Sprite.attack, "attackHead", "cringeHead", "deadLegs", "booger")
        .BoogeredPose(TaderEnemy.Sprite.cringe, "cringeHead", "booger")
        .BoogeredPose(TaderEnemy.Sprite.hurt, "hurtHead", "cringeHead", "deadLegs", "booger")
        .BoogeredPose(TaderEnemy.Sprite.prime, "primeHead", "cringeHead", "booger")
        .BoogeredPose(TaderEnemy.Sprite.boogered, "cringeHead", "booger")
        .Markers(54, 116, "head", blindfold: 1.6f)
        .BandDepth(1.3f)
        .HeadDrawn(Vector2.Zero, scale: new(1.06f, 0.9f), shift: new(-8, 20), pieces: "cringeHead")
        .EyesAt(new(142, 116), turn: -6, size: 0.68f, pieces: "idleHead")
        .EyesAt(new(140, 116), size: 0.72f, pieces: ["attackHead", "primeHead"])
        .EyesAt(new(140, 131.4f), turn: -2, size: 0.64f, pieces: "cringeHead")
        // Hurt, one eye is knocked wide and the other hangs out low on the right; boogered, the cringing head shows over it.
        .EyesAt(new(143, 131), turn: 11, size: 0.76f, pieces: "hurtHead");

    private static EnemyRig Stony() => EnemyRig.Ground(new StonyEnemy(), "enemies/stony", width: 0.9f)
        .Shoots(128, 176)
        .Spills(HitParticleView.ParticleColor.Dust, GibsView.Type.Teeth, GibsView.Type.Eyes)
        .Poses<StonyEnemy.Sprite>()
        .WhileBoogered(StonyEnemy.Sprite.boogered)
        .Markers(44, 131, blindfold: 1.1f)
        .HeadDrawn(Vector2.Zero, scale: new(1, 0.9f), shift: new(0, 25), pieces: ["cringe", "boogered"])
        .EyesAt(new(128, 131), size: 0.88f, pieces: "idle")
        .EyesAt(new(136, 131), size: 0.88f, pieces: "attack")
        .EyesAt(new(130, 143.8f), turn: -1, size: 0.92f, pieces: ["cringe", "boogered"]);
}
