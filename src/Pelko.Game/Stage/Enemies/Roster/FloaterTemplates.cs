using static Pelko.Game.FloaterEnemy;

namespace Pelko.Game;

/// <summary>The poofers, the ghosts and the other flyers that cast.</summary>
public static class FloaterTemplates
{
    /// <summary>The kinds that bob low are held near their bottom, which keeps them clear of whoever stands below.</summary>
    private static readonly Vector2 LowPivot = new(0.5f, 0.25f);

    public static void Register()
    {
        EnemyRig.Register(EnemyName.Poofer, () =>
            Poofer(new PooferEnemy(), "enemies/poofer").Markers(50, 129.5f, blindfold: 1.2f).PooferHeads());
        EnemyRig.Register(EnemyName.MegaPoofer, () =>
            Poofer(new MegaPooferEnemy(), "enemies/mega-poofer").Markers(44, 129.5f, blindfold: 1.2f).PooferHeads());

        // Cringing, a ghost's eyes are squeezed low on its squat head; hurt, one is crossed out and the other hangs out low on the
        // right, so the blindfold slants down to it.
        EnemyRig.Register(EnemyName.Curser, () => Bobbing(new CurserEnemy(), "enemies/curser")
            .Shoots(128, 170)
            .Markers(62, 103, blindfold: 1.1f)
            .HeadDrawn(Vector2.Zero, scale: new(0.95f, 0.88f), shift: new(6, 16), pieces: ["cringe", "boogered"])
            .Seat("hurt", new(145.9f, 58.2f), turn: 14)
            .EyesAt(new(128, 110.5f), pieces: ["cringe", "boogered"])
            .EyesAt(new(142, 109.5f), turn: 30, size: 1.25f, pieces: "hurt"));
        EnemyRig.Register(EnemyName.Spookie, () => Ghost(new SpookieEnemy(), "enemies/spookie")
            .Markers(56, 114, blindfold: 1.1f)
            .HeadDrawn(Vector2.Zero, scale: new(1, 0.88f), shift: new(0, 20), pieces: ["cringe", "boogered"])
            .HeadDrawn(new(128, 136), turn: 15, pieces: "hurt")
            .EyesAt(new(128, 114), size: 0.88f, pieces: "idle")
            .EyesAt(new(134, 123.5f), size: 0.96f, pieces: ["cringe", "boogered"])
            .EyesAt(new(140, 123.5f), turn: 32, size: 1.25f, pieces: "hurt"));

        // A haunt's eyes slant down to the side it faces; the blindfold slants with them.
        EnemyRig.Register(EnemyName.MirrorHauntLeft, () => Haunt(MirrorHauntEnemy.Direction.Left, "enemies/mirror-haunt-left")
            .EyesAt(new(138, 98.5f), turn: -7, pieces: ["idle", "attack", "prime"])
            .EyesAt(new(140, 113.5f), turn: -5, pieces: ["cringe", "boogered"])
            .EyesAt(new(128, 107), turn: -3, size: 1.1f, pieces: "hurt"));
        EnemyRig.Register(EnemyName.MirrorHauntRight, () => Haunt(MirrorHauntEnemy.Direction.Right, "enemies/mirror-haunt-right")
            .EyesAt(new(138, 101), turn: 6, pieces: ["idle", "attack", "prime"])
            .EyesAt(new(136, 116), turn: 6, pieces: ["cringe", "boogered"])
            .EyesAt(new(140, 108.3f), turn: 2.5f, size: 1.2f, pieces: "hurt"));

        // A wailer's eyes are large. Crying out, they squeeze shut high on its face; boogered, they droop low.
        EnemyRig.Register(EnemyName.Screecher, () =>
            Wailer(new ScreecherEnemy(), "enemies/screecher")
                .Markers(70, 118, blindfold: 1.4f)
                .BandDepth(1.15f)
                .HeadDrawn(new(128, 136), turn: 15, pieces: "hurt")
                .Seat("cringe", new(128, 64))
                .EyesAt(new(142, 118), size: 0.84f, pieces: "idle")
                .EyesAt(new(128, 95.5f), size: 0.68f, pieces: "cringe")
                .EyesAt(new(132, 131), size: 0.76f, pieces: "boogered")
                // Hurt, one eye is knocked wide and the other hangs out low on the right.
                .EyesAt(new(148, 133.5f), turn: 30, size: 0.85f, pieces: "hurt"));

        // Crying out, a sucker's head swells up and back, and its eyes squeeze shut. Hurt, its big knocked eye and the small one
        // lie level.
        EnemyRig.Register(EnemyName.Sucker, () => Wailer(new SuckerEnemy(), "enemies/sucker")
            .Markers(40, 118, blindfold: 1.4f)
            .HeadDrawn(new(128, 130), turn: -15, pieces: "hurt")
            .Seat("cringe", new(128, 24))
            .EyesAt(new(142, 118), size: 0.88f, pieces: "idle")
            .EyesAt(new(130, 112), size: 0.84f, pieces: "cringe")
            .EyesAt(new(130, 114), size: 0.76f, pieces: "boogered")
            .EyesAt(new(143, 120.5f), turn: 3, size: 0.96f, pieces: "hurt"));
        EnemyRig.Register(EnemyName.FloatingCultist, () => Cultist(Summoner(), "enemies/floating-cultist"));
        EnemyRig.Register(EnemyName.RedCultist, () => Cultist(new RedCultistEnemy(), "enemies/red-cultist").Shoots(128, 170));
    }

    private static EnemyRig Floater(EnemyRig rig) => rig.Bleeds().Poses<Sprite>().WhileBoogered(Sprite.boogered);

    private static EnemyRig Bobbing(FloaterEnemy enemy, string art) =>
        Floater(EnemyRig.Flying(enemy, art, height: 1, pivot: LowPivot).RestsAt((1 + LowHeight) / 2));

    private static EnemyRig Poofer(PooferEnemy poofer, string art)
    {
        poofer.enemyRole = Enemy.EnemyRole.Defender;
        return Bobbing(poofer, art).Moves().Bites();
    }

    private static EnemyRig Wailer(WailerEnemy wailer, string art) =>
        Floater(EnemyRig.Flying(wailer, art)).Pose(Sprite.prime, "cringe");

    private static EnemyRig Ghost(FloaterEnemy ghost, string art) => Floater(EnemyRig.Flying(ghost, art))
        .Bites()
        .Spills(HitParticleView.ParticleColor.Dust, GibsView.Type.Teeth, GibsView.Type.Eyes);

    private static EnemyRig Haunt(MirrorHauntEnemy.Direction facing, string art) => Ghost(new MirrorHauntEnemy { facing = facing }, art)
        .Markers(40, 100, blindfold: 1.1f)
        .HeadDrawn(Vector2.Zero, scale: new(0.95f, 0.9f), shift: new(6, 18), pieces: ["cringe", "boogered"])
        .HeadDrawn(new(128, 130), turn: facing == MirrorHauntEnemy.Direction.Left ? -14 : 14, pieces: "hurt");

    private static EnemyRig Cultist(FloatingCultistEnemy cultist, string art) => EnemyRig.Flying(cultist, art)
        .Bleeds()
        .Poses<FloatingCultistEnemy.Sprite>()
        .WhileBoogered(FloatingCultistEnemy.Sprite.boogered)
        .Markers(66, 109, blindfold: 1.2f)
        .HeadDrawn(Vector2.Zero, scale: new(1, 0.88f), shift: new(0, 22), pieces: ["cringe", "boogered"])
        .HeadDrawn(new(128, 140), turn: -14, pieces: "hurt")
        // Fitted to the head that each drawing shows: no longer than it is wide, over every eye, clear of the crown.
        .EyesAt(new(128, 111), size: 0.76f, pieces: "idle")
        .EyesAt(new(134, 121.5f), size: 0.84f, pieces: ["cringe", "boogered"])
        .EyesAt(new(134, 109), size: 0.84f, pieces: ["attack1", "attack2", "spell1"])
        .EyesAt(new(127.5f, 110), turn: -17, size: 0.88f, pieces: "hurt");

    /// <summary>
    /// A poofer swells forward to prime, crouches as it cringes, and reels to the left. Primed, its swollen eyes take a larger
    /// blindfold; cringing, they are squeezed low; reeling, its big knocked eye and the small one lie level.
    /// </summary>
    private static EnemyRig PooferHeads(this EnemyRig rig) => rig
        .HeadDrawn(Vector2.Zero, scale: new(1.12f, 1.12f), shift: new(-15, -17), pieces: "prime")
        .HeadDrawn(Vector2.Zero, scale: new(0.95f, 0.86f), shift: new(6, 20), pieces: ["cringe", "boogered"])
        .HeadDrawn(new(128, 140), turn: -16, pieces: "hurt")
        .EyesAt(new(128.4f, 125.5f), size: 1.12f, pieces: "prime")
        .EyesAt(new(128, 135), size: 0.96f, pieces: ["cringe", "boogered"])
        .EyesAt(new(140, 133), size: 1.12f, pieces: "hurt");

    private static FloatingCultistEnemy Summoner() =>
        new() { spawnGroundEnemies = EnemyTuning.SummonedOnGround, spawnFlyingEnemies = EnemyTuning.SummonedInAir };
}
