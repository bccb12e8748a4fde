using static Pelko.Game.FloaterEnemy;

namespace Pelko.Game;

/// <summary>The poofers, the ghosts and the other flyers that cast.</summary>
public static class FloaterTemplates
{
    /// <summary>The kinds that bob low are held near their bottom, which keeps them clear of whoever stands below.</summary>
    private static readonly Vector2 LowPivot = new(0.5f, 0.25f);

    public static void Register()
    {
        EnemyRig.Register(EnemyName.Poofer, () => Poofer(new PooferEnemy(), "enemies/poofer").Markers(50, 126).PooferHeads());
        EnemyRig.Register(EnemyName.MegaPoofer, () =>
            Poofer(new MegaPooferEnemy(), "enemies/mega-poofer").Markers(44, 122).PooferHeads());
        EnemyRig.Register(EnemyName.Curser, () => Bobbing(new CurserEnemy(), "enemies/curser")
            .Shoots(128, 170)
            .Markers(62, 108)
            .HeadDrawn(Vector2.Zero, scale: new(0.95f, 0.88f), shift: new(6, 16), pieces: ["cringe", "boogered"])
            .HeadDrawn(new(128, 130), turn: 14, pieces: "hurt"));
        EnemyRig.Register(EnemyName.Screecher, () =>
            Wailer(new ScreecherEnemy(), "enemies/screecher")
                .Markers(70, 116)
                .HeadDrawn(new(128, 136), turn: 15, pieces: "hurt")
                // Hurt, one eye is knocked wide and the other hangs out low on the right.
                .EyesAt(new(132.9f, 126.5f), turn: 25, size: 1.4f, pieces: "hurt"));

        // Crying out, a sucker's head swells up and back, and its eyes squeeze shut.
        EnemyRig.Register(EnemyName.Sucker, () => Wailer(new SuckerEnemy(), "enemies/sucker")
            .Markers(40, 116)
            .HeadDrawn(new(128, 130), turn: -15, pieces: "hurt")
            .Seat("cringe", new(128, 24), new(128, 110)));
        EnemyRig.Register(EnemyName.Spookie, () => Ghost(new SpookieEnemy(), "enemies/spookie")
            .Markers(56, 112)
            .HeadDrawn(Vector2.Zero, scale: new(1, 0.88f), shift: new(0, 20), pieces: ["cringe", "boogered"])
            .HeadDrawn(new(128, 136), turn: 15, pieces: "hurt"));
        EnemyRig.Register(EnemyName.MirrorHauntLeft, () => Haunt(MirrorHauntEnemy.Direction.Left, "enemies/mirror-haunt-left"));
        EnemyRig.Register(EnemyName.MirrorHauntRight, () => Haunt(MirrorHauntEnemy.Direction.Right, "enemies/mirror-haunt-right"));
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
        .Markers(40, 100)
        .HeadDrawn(Vector2.Zero, scale: new(0.95f, 0.9f), shift: new(6, 18), pieces: ["cringe", "boogered"])
        .HeadDrawn(new(128, 130), turn: facing == MirrorHauntEnemy.Direction.Left ? -14 : 14, pieces: "hurt");

    private static EnemyRig Cultist(FloatingCultistEnemy cultist, string art) => EnemyRig.Flying(cultist, art)
        .Bleeds()
        .Poses<FloatingCultistEnemy.Sprite>()
        .WhileBoogered(FloatingCultistEnemy.Sprite.boogered)
        .Markers(66, 112)
        .HeadDrawn(Vector2.Zero, scale: new(1, 0.88f), shift: new(0, 22), pieces: ["cringe", "boogered"])
        .HeadDrawn(new(128, 140), turn: -14, pieces: "hurt");

    /// <summary>A poofer swells forward to prime, crouches as it cringes, and reels to the left.</summary>
    private static EnemyRig PooferHeads(this EnemyRig rig) => rig
        .HeadDrawn(Vector2.Zero, scale: new(1.12f, 1.12f), shift: new(-15, -17), pieces: "prime")
        .HeadDrawn(Vector2.Zero, scale: new(0.95f, 0.86f), shift: new(6, 20), pieces: ["cringe", "boogered"])
        .HeadDrawn(new(128, 140), turn: -16, pieces: "hurt");

    private static FloatingCultistEnemy Summoner() =>
        new() { spawnGroundEnemies = EnemyTuning.SummonedOnGround, spawnFlyingEnemies = EnemyTuning.SummonedInAir };
}
