namespace Pelko.Game;

/// <summary>The larry and the peep eye.</summary>
public static class SideStepperTemplates
{
    public static void Register()
    {
        EnemyRig.Register(EnemyName.Larry, Larry);
        EnemyRig.Register(EnemyName.PeepEye, PeepEye);
    }

    private static EnemyRig Larry() => EnemyRig.Ground(new LarryEnemy(), "enemies/larry")
        .Moves()
        .Shoots(128, 214)
        .Spills(HitParticleView.ParticleColor.Green, GibsView.Type.SplurtBoogers, GibsView.Type.Flesh, GibsView.Type.Guts)
        .Joint("butt", 128, 140)
        .Joint("middle", 128, 190)
        .Joint("head", 128, 256, "headIdle", "headPrime", "headAttack", "headHurt", "boogerObject")
        .Pose(LarryEnemy.Sprite.idle, "headIdle")
        .Pose(LarryEnemy.Sprite.hurt, "headHurt")
        .Pose(LarryEnemy.Sprite.attack, "headAttack")
        .Pose(LarryEnemy.Sprite.prime, "headPrime")
        .Pose(LarryEnemy.Sprite.boogered, "headHurt", "boogerObject")
        .WhileBoogered(LarryEnemy.Sprite.boogered)
        .Markers(crownY: 140, eyesY: 184, "head", blindfold: 1.35f)
        // Its glare is drawn a little higher than its resting eyes, and its wince higher again on a head stretched up from its chin.
        .Seat("headPrime", new(128, 140))
        .Seat("headAttack", new(128, 124.9f))
        .HeadDrawn(new(128, 200), turn: -12, scale: new(0.95f, 0.95f), pieces: "headHurt")
        // Its eyes are large, so its blindfold is larger, and lies right of the middle so that its knot sits at the side of the
        // head. Hurt, it slants down to the eye that hangs out low on the right.
        .EyesAt(new(143.4f, 184.3f), size: 0.96f, pieces: "headIdle")
        .EyesAt(new(143.1f, 187.8f), turn: 6, size: 0.95f, pieces: "headHurt")
        .EyesAt(new(145.5f, 162.2f), size: 0.84f, pieces: "headAttack")
        .EyesAt(new(145.6f, 180.3f), size: 0.96f, pieces: "headPrime");

    private static EnemyRig PeepEye() => EnemyRig.Ground(new PeepEyeEnemy(), "enemies/peep-eye", width: 0.8f)
        .Moves()
        .Bites()
        .Spills(HitParticleView.ParticleColor.Red, GibsView.Type.SplurtBlood, GibsView.Type.Eyes)
        .Pose(PeepEyeEnemy.Sprite.Idle, "idleObject")
        .Pose(PeepEyeEnemy.Sprite.Cringe, "cringeObject")
        .Pose(PeepEyeEnemy.Sprite.Prime, "primedObject")
        .Pose(PeepEyeEnemy.Sprite.Attack, "attackObject")
        .Pose(PeepEyeEnemy.Sprite.Booger, "cringeObject", "boogerObject")
        .WhileBoogered(PeepEyeEnemy.Sprite.Booger)
        .Markers(crownY: 50, eyesY: 130, blindfold: 1.5f)
        // Wincing, it shuts into a squat ball that stands lower; biting, it opens wide and tall.
        .Seat("cringeObject", new(128, 76), new(128, 144))
        .Seat("attackObject", new(128, 34))
        // The eye is most of the ball, so the band crosses its middle and covers the iris, and grows to hide the eye of the bite
        // whole.
        .EyesAt(new(151, 145), size: 0.95f, pieces: "idleObject")
        .EyesAt(new(147.8f, 147.4f), pieces: "primedObject")
        .EyesAt(new(151.7f, 139.8f), size: 1.16f, pieces: "attackObject");
}
