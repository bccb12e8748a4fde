namespace Pelko.Game;

/// <summary>The wisps, and the two kinds that hang in the air.</summary>
public static class DrifterTemplates
{
    private const float LongitWidth = 0.78f;
    private const int Flames = 5;

    public static void Register()
    {
        EnemyRig.Register(EnemyName.WillOWisp, WillOWisp);
        EnemyRig.Register(EnemyName.ManaWisp, ManaWisp);
        EnemyRig.Register(EnemyName.Longit, Longit);
        EnemyRig.Register(EnemyName.Hanger, Hanger);
    }

    private static EnemyRig Wisp(WispEnemy wisp, string art) => EnemyRig.Flying(wisp, art)
        .Moves()
        .Bites()
        .Spills(HitParticleView.ParticleColor.Dust);

    private static EnemyRig WillOWisp() => Wisp(new WilloWispEnemy(), "enemies/will-o-wisp")
        .Poses<WispEnemy.Sprite>()
        .Pose(WispEnemy.Sprite.boogered, "cringe", "booger")
        .UnderGoo(WispEnemy.Sprite.boogered)
        .CringesUnderGoo("cringe", (WispEnemy.Sprite.idle1, "idle1"), (WispEnemy.Sprite.idle2, "idle2"), (WispEnemy.Sprite.hurt, "hurt"),
            (WispEnemy.Sprite.attack, "attack"), (WispEnemy.Sprite.prime, "prime"))
        .Markers(crownY: 84, eyesY: 150, blindfold: 1.2f)
        .HeadDrawn(new(128, 200), turn: 20, scale: new(0.85f, 0.85f), pieces: "hurt")
        .HeadDrawn(new(128, 240), scale: new(1.08f, 0.8f), pieces: "cringe")
        // Its eyes sit low in the flame, and lower still as it cringes; glaring to strike, it raises them.
        .EyesAt(new(128, 169), size: 0.96f, pieces: ["idle1", "idle2"])
        .EyesAt(new(131, 167), pieces: "prime")
        .EyesAt(new(131, 147.5f), pieces: "attack")
        .EyesAt(new(128, 183), pieces: "cringe")
        .EyesAt(new(146, 187.5f), turn: 38, size: 1.04f, pieces: "hurt");

    private static EnemyRig ManaWisp()
    {
        var wisp = new ManaWispEnemy();
        var rig = Wisp(wisp, "enemies/mana-wisp").Pose(WispEnemy.Sprite.idle1).Pose(WispEnemy.Sprite.boogered, "booger");
        wisp.flame = wisp.enemySprites.SheetCutout(
            "enemies/mana-wisp-flame", Flames, 1, EnemyRig.FlyerWidth, angles: new Vector3(0, 180, 0));
        wisp.flame.Get<MeshRenderer>().Order = -1;
        return rig.Markers(crownY: 56, eyesY: 112);
    }

    private static EnemyRig Longit()
    {
        var longit = new LongitEnemy { enemyType = Enemy.EnemyType.Flying, healthIconOffset = new Vector3(0.08f, 0.1f, 0) };

        // The picture hangs below its pivot, which in the back row is at the very top of the screen.
        var pivot = new Vector2(0.5f, LongitEnemy.Length / LongitWidth);
        var rig = new EnemyRig(longit, "enemies/longit", LongitWidth, pivot, LongitEnemy.StandingHeight)
            .WithShadow(0.5f)
            .Moves()
            .Bites()
            .Bleeds()
            .Pose(LongitEnemy.Sprite.Idle, "normalObject")
            .Pose(LongitEnemy.Sprite.Scrunch, "scrunchedObject")
            .Pose(LongitEnemy.Sprite.Boogered, "scrunchedObject", "boogeredObject")
            .Pose(LongitEnemy.Sprite.Attack, "attackObject")
            .Pose(LongitEnemy.Sprite.Prime, "primedObject")
            .WhileBoogered(LongitEnemy.Sprite.Boogered);
        rig.Root.Get<Lean>().Share = 0.45f;

        // These are drawn scrunched already, so they take only a little of the rig's squash.
        longit.figure["scrunchedObject"].LocalScale = longit.figure["boogeredObject"].LocalScale = new Vector3(0.65f, 1.5f, 1);

        // The scrunched head is drawn high up its short neck, and the primed one raised on its bent neck. Biting, it glares a
        // little higher up its face.
        return rig
            .Markers(crownY: 160, eyesY: 198)
            .HeadDrawn(Vector2.Zero, shift: new(0, -106), pieces: "scrunchedObject")
            .HeadDrawn(Vector2.Zero, shift: new(0, -48), pieces: "primedObject")
            .Seat("attackObject", new(128, 156))
            .EyesAt(new(135, 181.2f), size: 0.8f, pieces: "attackObject");
    }

    private static EnemyRig Hanger() => EnemyRig
        .Flying(new HangerEnemy { totalTurns = 2, enemyRole = Enemy.EnemyRole.Defender }, "enemies/hanger")
        .Moves()
        .Bites()
        .Bleeds()
        .Pieces("body")
        .Pose(HangerEnemy.Sprite.idle1, "idleHead1")
        .Pose(HangerEnemy.Sprite.idle2, "idleHead2")
        .Pose(HangerEnemy.Sprite.prime, "primeHead")
        .Pose(HangerEnemy.Sprite.hurt, "hurtHead")
        .Pose(HangerEnemy.Sprite.cringe, "cringeHead")
        .Pose(HangerEnemy.Sprite.boogered, "cringeHead", "booger")
        .UnderGoo(HangerEnemy.Sprite.boogered)
        .CringesUnderGoo("cringeHead", (HangerEnemy.Sprite.prime, "primeHead"), (HangerEnemy.Sprite.hurt, "hurtHead"))
        .Markers(crownY: 62, eyesY: 108.5f, blindfold: 1.15f)
        .BandDepth(1.12f)
        .HeadDrawn(new(128, 110), scale: new(1.15f, 1.05f), pieces: "primeHead")
        .HeadDrawn(new(128, 110), scale: new(1.1f, 0.92f), pieces: "cringeHead")
        .HeadDrawn(new(128, 110), turn: 18, pieces: "hurtHead")
        // Primed, it glares higher up its swollen head; hurt, its dazed eye hangs out low on the right.
        .EyesAt(new(136, 106.5f), size: 0.88f, pieces: ["idleHead1", "idleHead2"])
        .EyesAt(new(134, 96), size: 0.9f, pieces: "primeHead")
        .EyesAt(new(140, 106.5f), size: 0.88f, pieces: "cringeHead")
        .EyesAt(new(141, 117), turn: 37, size: 0.95f, pieces: "hurtHead");

    /// <summary>
    /// While boogers stick, the cringing head is drawn over whichever of these poses is asked for, so it leads them: the crown and
    /// the blindfold sit on the face that shows, not on the one under it.
    /// </summary>
    private static EnemyRig CringesUnderGoo(this EnemyRig rig, string cringe, params (Enum Pose, string Piece)[] poses) =>
        poses.Aggregate(rig, (shown, pose) => shown.BoogeredPose(pose.Pose, cringe, pose.Piece, "booger"));
}
