namespace Pelko.Game;

/// <summary>The dips, the fly and the pooter.</summary>
public static class PestTemplates
{
    public static void Register()
    {
        EnemyRig.Register(EnemyName.Dip, () => Dip(new DipEnemy(), "enemies/dip"));
        EnemyRig.Register(EnemyName.CornyDip, () => Dip(new DipEnemy { corn = true }, "enemies/corny-dip"));
        EnemyRig.Register(EnemyName.Fly, () => Pest(new FlyEnemy(), "enemies/fly")
            .Moves()
            .Bites()
            .Markers(crownY: 84, eyesY: 122, blindfold: 1.7f)
            // Its eyes stand tall, and so does the band, no longer than the head is wide.
            .BandDepth(1.5f)
            .HeadDrawn(new(128, 140), turn: -16, pieces: "hurt")
            .HeadDrawn(Vector2.Zero, scale: new(1.1f, 1.1f), shift: new(-13, -14), pieces: "attack")
            // The button eyes are as big as the face is wide, and sit low on it; squeezed, they are thin seams lower still.
            // Fitted to the head that each drawing shows: no longer than it is wide, over every eye, clear of the crown.
            .BandDepth(1.45f)
            .EyesAt(new(136, 132), size: 0.64f, pieces: "idle1")
            .EyesAt(new(128, 134), size: 0.8f, pieces: "idle2")
            .EyesAt(new(144, 132), turn: 1, size: 0.68f, pieces: "prime1")
            .EyesAt(new(140, 133), size: 0.7f, pieces: "prime2")
            .EyesAt(new(128, 139.5f), turn: -2, size: 0.62f, pieces: "boogered1")
            .EyesAt(new(130, 139.5f), turn: -2, size: 0.6f, pieces: "boogered2")
            .EyesAt(new(133, 133.7f), turn: -5, size: 0.6f, pieces: "hurt")
            .EyesAt(new(143.8f, 131.2f), size: 0.76f, pieces: "attack"));
        EnemyRig.Register(EnemyName.Pooter, () => Pest(new PooterEnemy(), "enemies/pooter")
            .Shoots(128, 172)
            .Markers(crownY: 72, eyesY: 112, blindfold: 1.3f)
            .HeadDrawn(new(128, 140), turn: 16, pieces: "hurt")
            // Fitted to the head that each drawing shows: no longer than it is wide, over every eye, clear of the crown.
            .BandDepth(1.3f)
            .EyesAt(new(132.5f, 114), size: 0.96f, pieces: ["idle1", "attack1"])
            .EyesAt(new(128, 114), pieces: "idle2")
            .EyesAt(new(140, 114), size: 0.72f, pieces: "prime1")
            .EyesAt(new(128, 114), size: 0.92f, pieces: "prime2")
            .EyesAt(new(136, 109.5f), turn: -2, size: 0.68f, pieces: "attack2")
            .EyesAt(new(128, 119), turn: -1, size: 0.73f, pieces: "boogered1")
            .EyesAt(new(132, 119), turn: -1, size: 0.64f, pieces: "boogered2")
            // Hurt, the big eye is knocked up and the small one hangs low on the right.
            .EyesAt(new(150.5f, 120.5f), turn: 26, size: 0.74f, pieces: "hurt"));
    }

    private static EnemyRig Dip(DipEnemy dip, string art) => EnemyRig.Ground(dip, art)
        .Moves()
        .Bites()
        .Spills(HitParticleView.ParticleColor.Poop, GibsView.Type.SplurtPoop, GibsView.Type.Poop)
        .Poses<DipEnemy.Sprite>()
        .WhileBoogered(DipEnemy.Sprite.boogered)
        .Markers(crownY: 106, eyesY: 169.5f, blindfold: 1.35f)
        // Hurt, it reels about its foot and lifts off the ground, one eye knocked up and the other hanging low on the right.
        .HeadDrawn(new(128, 240), turn: 9, shift: new(1.25f, -7.9f), pieces: "hurt")
        // Fitted to the head that each drawing shows: no longer than it is wide, over every eye, clear of the crown.
        .EyesAt(new(139, 168.5f), size: 0.96f, pieces: ["idle1", "idle2", "prime"])
        .EyesAt(new(147.4f, 162.1f), turn: 20, size: 0.96f, pieces: "hurt")
        .EyesAt(new(128, 171.5f), turn: -2, size: 0.78f, pieces: "boogered");

    private static EnemyRig Pest(PestEnemy pest, string art) => EnemyRig.Flying(pest, art)
        .Bleeds()
        .Poses<PestEnemy.Sprite>()
        .WhileBoogered(PestEnemy.Sprite.boogered1, PestEnemy.Sprite.boogered2);
}
