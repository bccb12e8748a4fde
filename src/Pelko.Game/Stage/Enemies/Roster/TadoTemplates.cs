namespace Pelko.Game;

/// <summary>The tado, its kin, and the hopper that it leaves.</summary>
public static class TadoTemplates
{
    private const float Middle = 128;
    private const float CrownY = 50;
    private const float EyesY = 96;

    public static void Register()
    {
        // Each kind draws its own eyes at rest and in the bite, and the blindfold is fitted to each: no longer than the head is wide.
        EnemyRig.Register(EnemyName.Tado, () => Tado(new TadoEnemy(), "enemies/tado", (new(144, 100), 0.92f), (new(Middle, 81), 0.8f)).Moves());
        EnemyRig.Register(EnemyName.Greedling, () =>
            Tado(new GreedlingEnemy(), "enemies/greedling", (new(136, 103), 0.88f), (new(135, 87), 0.68f)).Moves());
        EnemyRig.Register(EnemyName.Leechling, () =>
            Tado(new LeecherEnemy(), "enemies/leechling", (new(Middle, 89), 0.68f), (new(132, 69), 0.6f)));
        EnemyRig.Register(EnemyName.Hopper, Hopper);
    }

    /// <param name="idleEyes">Where the blindfold goes over the eyes at rest, and its size there, for eyes that each kind draws its own.</param>
    /// <param name="bitingEyes">The same for the eyes that glare in the bite, which each kind draws at a height of its own.</param>
    private static EnemyRig Tado(TadoEnemy tado, string art, (Vector2 At, float Size) idleEyes, (Vector2 At, float Size) bitingEyes) => EnemyRig.Ground(tado, art)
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
        .Markers(crownY: CrownY, eyesY: EyesY, "head", blindfold: 1.4f)
        // The glare's whites stand tall at their outer corners, so the band is deeper.
        .BandDepth(1.12f)
        // The crown and the blindfold ride on whichever head shows, as each body draws it: the hurt head turned and shrunk about its
        // chin, the crouching one squashed towards the belly, the biting one a little taller.
        .Seat("idleHead", new(Middle, CrownY))
        .Seat("boogerHead", new(Middle, CrownY))
        .Seat("hurt", new(155.6f, 59.4f), turn: 14)
        .Seat("prime", new(Middle, CrownY))
        .Seat("attack1", new(Middle, 72))
        // Biting, the crown stands clear of the band above the eyes, however high the kind draws them.
        .Seat("attack2", new(Middle, MathF.Min(38, bitingEyes.At.Y - 41)))
        .EyesAt(idleEyes.At, size: idleEyes.Size, pieces: "idleHead")
        .EyesAt(new(131, 104), turn: -2, size: 0.75f, pieces: "boogerHead")
        .EyesAt(new(133, 99), turn: -1, size: 0.76f, pieces: "prime")
        .EyesAt(new(131, 117.8f), turn: -1, size: 0.88f, pieces: "attack1")
        .EyesAt(bitingEyes.At, size: bitingEyes.Size, pieces: "attack2")
        // The dazed eye hangs out low on the right of the hurt head, so the blindfold slants down to it.
        .EyesAt(new(158.5f, 118), turn: 31, size: 0.86f, pieces: "hurt");

    private static EnemyRig Hopper() => EnemyRig.Ground(new HopperEnemy(), "enemies/hopper")
        .Bites()
        .Bleeds()
        .Poses<HopperEnemy.Sprite>()
        .Pose(HopperEnemy.Sprite.boogered, "booger")
        .WhileBoogered(HopperEnemy.Sprite.boogered)
        .Markers(crownY: 92, eyesY: 130, blindfold: 1.4f)
        // The round eyes stand tall for the narrow head, so the band is deeper, no longer than the head is wide.
        .BandDepth(1.15f)
        // Each drawing lifts or sinks the whole figure from where its first one stands, and the primed one crouches it wide.
        .HeadDrawn(Vector2.Zero, shift: new(0, -36), pieces: "idle2")
        .HeadDrawn(Vector2.Zero, shift: new(0, -44), pieces: ["attack1", "attack2"])
        // Reeling, the head is turned back about the feet; the crown stands a little higher on it, clear of the slanting band.
        .Seat("hurt", new(90.9f, 79.9f), turn: -18)
        .Seat("prime", new(127.6f, 121))
        // The round eyes sit low on the face, and squeezed lower still.
        .EyesAt(new(140, 134.5f), size: 0.8f, pieces: "idle1")
        .EyesAt(new(128, 149), turn: -1, size: 0.68f, pieces: "booger")
        .EyesAt(new(140, 97), turn: -1, size: 0.8f, pieces: "idle2")
        .EyesAt(new(135, 82.5f), size: 0.64f, pieces: ["attack1", "attack2"])
        .EyesAt(new(123.2f, 140.1f), turn: -1, size: 0.8f, pieces: "hurt")
        .EyesAt(new(127.6f, 164.4f), turn: -1, size: 0.8f, pieces: "prime");
}
