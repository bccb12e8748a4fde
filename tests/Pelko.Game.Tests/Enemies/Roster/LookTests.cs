/*
 * Checks what the player sees of an enemy: which sprite pieces a pose turns on, when an attack
 * changes pose and ends its step, and how floaters hover. The timing cases step the driver in
 * small fixed frames and sample the figure or its rig as they go, adding up the elapsed time
 * themselves. Pose names and piece names are compared as text, so the data tables must match the
 * figures' node names exactly.
 */
using static Pelko.Game.EnemyName;

namespace Pelko.Game.Tests;

/// <summary>Which pictures the kinds show, and when.</summary>
public sealed class LookTests : EnemyTest
{
    /// <summary>Attacks run in animation time, so at twice the speed every moment comes twice as late.</summary>
    private const float AnimationSpeed = 2;

    /// <summary>
    /// Steps of 0.0025 keep sampling fine enough to tell neighbouring poses apart; the attack's end
    /// is allowed two of them, 0.005.
    /// </summary>
    private const float Frame = 1f / 400;

    /// <summary>
    /// A kind striking from the middle of the front row: at each moment of its attack, in animation time, the first piece of the pose
    /// that shows; and when the attack step ends. The pooter's bullet is timed by the rows of the floor's map, one here.
    /// </summary>
    public static readonly TheoryData<EnemyName, string, float> Attacks = new()
    {
        { Fly, "0.2 prime1, 0.35 prime2, 0.5 prime1, 0.65 attack, 0.8 prime2, 1 prime2", 1.025f },
        { Dip, "0.35 idle1, 0.5 idle1, 0.7 idle1", 0.775f },
        { Pooter, "0.2 attack1, 0.4 attack1, 0.7 attack1", 1.05f },
        { Blib, "0.35 idle1Object, 0.5 idle1Object, 1 idle1Object", 1.275f },
        { Hopper, "0.35 idle1, 0.8 idle1, 1.2 idle1", 1.375f },
        { Spookie, "0.35 cringe, 0.5 cringe, 0.5875 idle, 0.61 attack, 0.7 attack", 0.775f },
        { Poofer, "0.5 cringe, 0.5875 idle, 0.61 attack", 0.775f },
        { MirrorHauntLeft, "0.5875 idle, 0.61 attack", 0.775f },
        { BlueBoney, "0.1 attack2-head, 0.7 attack2-head, 0.9 attack1-head", 1.075f },
        { MaskedImposter, "0.1 hurtHead, 0.7 hurtHead, 0.9 attack1Head", 1.075f },
        { Gadros, "0.1 hurtHead, 0.7 hurtHead, 0.9 attack1Head", 1.075f },
    };

    /// <summary>The pieces that a pose shows, among those that the kind switches, with and without boogers stuck.</summary>
    public static readonly TheoryData<EnemyName, string, bool, string> Looks = new()
    {
        { BlueBoney, "prime", false, "attack2-head" },
        { BlueBoney, "prime", true, "attack2-head" },
        { PurpleBoney, "attack2", true, "attack2-head" },
        { MaskedImposter, "prime", false, "hurtHead" },
        { MaskedImposter, "attack2", false, "hurtHead" },
        { MaskedImposter, "idle2", true, "idleHead" },
        { MaskedImposter, "prime", true, "idleHead hurtHead" },
        { MaskedImposter, "attack1", true, "idleHead attack1Head" },
        { Gadros, "hurt", true, "idleHead hurtHead" },
        { Gadros, "boogered", false, "idleHead booger" },
        { Tader, "idle2", false, "idleHead idle2Legs" },
        { Tader, "boogered", false, "cringeHead idle1Legs booger" },
        { Tader, "idle1", true, "idleHead cringeHead booger" },
        { Tader, "prime", true, "cringeHead primeHead booger" },
        { Tader, "hurt", true, "hurtHead cringeHead deadLegs booger" },
        { Tader, "boogered", true, "cringeHead booger" },
    };

    /// <summary>
    /// Two spellings of the same pieces, with and without a hyphen, because the figures name their
    /// nodes differently. The order matters, as the shown pieces are joined in this order and
    /// compared with the expected text.
    /// </summary>
    private static readonly string[] Heads = ["idle-head", "hurt-head", "prime-head", "attack1-head", "attack2-head", "booger"];
    private static readonly string[] Faces = ["idleHead", "hurtHead", "primeHead", "attack1Head", "attack2Head", "booger"];

    private static readonly string[] TaderPieces =
        ["idleHead", "attackHead", "hurtHead", "cringeHead", "primeHead", "idle1Legs", "idle2Legs", "deadLegs", "booger"];

    [Theory]
    [MemberData(nameof(Attacks))]
    public void AnAttackShowsEachPoseOnItsBeatAndEndsTheStepOnTime(EnemyName kind, string poses, float end)
    {
        Game.model.enemyAnimationSpeed = AnimationSpeed;
        var enemy = Place(kind, 1, 2);
        Driver.Run(1);
        Driver.FrameSeconds = Frame;
        Game.events.SetEvent(new PelkoEvent());
        // Kept to recognise the end of the attack: the step counts as over once the model's
        // current event is no longer this one.
        var attackStep = Game.model.pelkoEvent;

        enemy.AnimateAttack();
        var (elapsed, ended) = (0f, (float?)null);
        var shown = new List<string>();
        // The samples must be in rising order, since time only runs forward, and each moment must
        // be written as a float prints, "1" and not "1.0", because it is printed back into the
        // text that is compared.
        foreach (var moment in poses.Split(", ").Select(sample => float.Parse(sample.Split(' ')[0])))
        {
            RunTo(moment);
            shown.Add($"{moment} {enemy.figure.currentSprite?.spriteObject.Name}");
        }
        // Runs one unit of animation time past the expected end, so that a late end is still
        // recorded and reported with its real time.
        RunTo(end + 1);

        Assert.Equal(poses, string.Join(", ", shown));
        // For the Fly, 1.025 at speed 2 is 2.05 of driver time. A step that never ended gives NaN,
        // which fails against the finite number expected.
        Assert.Equal(end * AnimationSpeed, ended ?? float.NaN, 2 * Frame);

        void RunTo(float moment)
        {
            // Elapsed carries over between calls, so each call runs only the time still missing up
            // to its moment.
            while (elapsed < moment * AnimationSpeed)
            {
                Driver.Step();
                elapsed += Frame;
                // Assigned once: after the first frame in which the event has changed, later
                // events no longer move the recorded end.
                ended ??= Game.model.pelkoEvent == attackStep ? null : elapsed;
            }
        }
    }

    [Theory]
    [MemberData(nameof(Looks))]
    public void APoseShowsItsOwnPiecesAndKeepsSomeUnderBoogers(EnemyName kind, string pose, bool boogered, string pieces)
    {
        var enemy = Place(kind, 1, 1);
        // The arm for BlueBoneyEnemy serves PurpleBoney too, whose expected piece has the
        // hyphenated name; the masked kinds fall through to the last arm.
        var (poses, switched) = enemy switch
        {
            TaderEnemy => (typeof(TaderEnemy.Sprite), TaderPieces),
            BlueBoneyEnemy => (typeof(ImposterEnemy.Sprite), Heads),
            _ => (typeof(ImposterEnemy.Sprite), Faces),
        };
        // Set directly and not through Booger, so no booger animation runs and the pieces seen
        // come from TurnOnSprite alone.
        enemy.boogerCounter = boogered ? 1 : 0;
        enemy.TurnOnSprite((Enum)Enum.Parse(poses, pose));

        // A piece that the figure lacks yields null, which is not true, so it counts as not shown.
        var shown = switched.Where(piece => enemy.figure.Find(piece)?.spriteObject.Active == true);
        Assert.Equal(pieces, string.Join(" ", shown));
    }

    [Theory]
    [InlineData(Spookie, 0.2f)]
    [InlineData(Screecher, 0.2f)]
    [InlineData(MirrorHauntRight, 0.2f)]
    [InlineData(FloatingCultist, 0.1f)]
    [InlineData(RedCultist, 0.1f)]
    public void AFloaterSettlesOverTheMiddleOfItsCellAndDriftsToEitherSide(EnemyName kind, float side)
    {
        const float Top = Enemy.HoverHeight + 0.1f;
        var rig = Place(kind, 1, 1).enemySprites;
        Driver.Run(0.16f);
        Assert.True(Vector3.Distance(new Vector3(0, Top, -0.1f), rig.LocalPosition) < 0.01f, $"{rig.LocalPosition}");

        var (least, most) = (rig.LocalPosition, rig.LocalPosition);
        // Tracks the least and most of each axis separately at every step of the run, so the two
        // vectors are bounds and not places where the rig has been.
        Driver.Stepped += Track;
        Driver.Run(30);
        Driver.Stepped -= Track;
        Assert.Equal(-side, least.X, 0.01f);
        Assert.Equal(side, most.X, 0.01f);
        Assert.Equal(Enemy.HoverHeight, least.Y, 0.01f);
        Assert.Equal(Top, most.Y, 0.001f);

        void Track() => (least, most) = (Vector3.Min(least, rig.LocalPosition), Vector3.Max(most, rig.LocalPosition));
    }

    /// <summary>
    /// Its drift takes a period; each bob and sway leg takes its share of it, which for the floaters grows with their slowness. The
    /// moments are where a leg is half done, as the ease is steepest there.
    /// </summary>
    [Theory]
    [InlineData(Spookie, true)]
    [InlineData(MirrorHauntLeft, true)]
    [InlineData(FloatingCultist, false)]
    public void AFloatersBobsAndSwaysTakeTheirShareOfItsDrift(EnemyName kind, bool growsWithSlowness)
    {
        // Time given to the rig to reach its starting place after a restart; the legs are measured
        // from here.
        const float Settled = 0.15f;
        const float Tolerance = 0.03f;
        var enemy = Place(kind, 1, 1);
        var rig = enemy.enemySprites;
        Driver.FrameSeconds = Frame;
        // Restarting the idle on the same enemy must give the same timings again, with nothing
        // left over from the run before.
        for (var restart = 0; restart < 3; restart++)
        {
            enemy.AnimateIdle();
            var (elapsed, wentLeft) = (0f, false);
            var (bobbed, swayed, crossed) = ((float?)null, (float?)null, (float?)null);
            while (crossed is null && elapsed < 20)
            {
                Driver.Step();
                elapsed += Frame;
                var place = rig.LocalPosition;
                if (elapsed > Settled)
                {
                    // Half way down the bob, which falls 0.1 from its top to HoverHeight. The sway
                    // likewise starts at -0.1 and is half done as it passes 0.
                    bobbed ??= place.Y < Enemy.HoverHeight + 0.05f ? elapsed : null;
                    swayed ??= place.Z > 0 ? elapsed : null;
                    wentLeft |= place.X < -0.05f;
                    // Passing the middle counts only after a clear swing to the left, as the rig
                    // also starts out in the middle.
                    crossed ??= wentLeft && place.X > 0 ? elapsed : null;
                }
            }

            // Out to the left and back to the middle is half the drift, hence the doubling. With a
            // period of 4 and a share of 4 / 8, a bob leg should take 0.5 * 4 / 12, about 0.17,
            // and a sway leg 0.5 * 4 / 4, or 0.5.
            var period = 2 * (crossed - Settled) ?? float.NaN;
            var share = growsWithSlowness ? period / 8 : 1;
            Assert.Equal(share * period / 12, 2 * (bobbed - Settled) ?? float.NaN, Tolerance);
            Assert.Equal(share * period / 4, 2 * (swayed - Settled) ?? float.NaN, Tolerance);
        }
    }

    [Fact]
    public void AGreedlingWearsTheAuraOfTwoActionsAndAPooferStrikingInOneGoHoldsItsMarkerHigh()
    {
        var greedling = Place(Greedling, 0, 0);
        Assert.Equal((true, 1), (greedling.berserkView?.Node.Active == true, greedling.totalTurns));

        var poofer = (PooferEnemy)Place(Poofer, 1, 2);
        Game.events.SetEvent(new PelkoEvent());
        poofer.AttackTwice();
        // Read before any frame has run, so it is where the marker is first put. Without a marker
        // this is zero, which cannot match the height of 1.3 demanded below.
        var marker = poofer.primeObject?.Position ?? Vector3.Zero;
        Assert.True(Vector3.Distance((poofer.Node.Position + new Vector3(-0.35f, 0, -0.2f)) with { Y = 1.3f }, marker) < 1e-4f, $"{marker}");
        Driver.Run(3);
    }
}
