using System.Collections.Concurrent;
using System.IO.Compression;
using System.Runtime.InteropServices;
using System.Xml.Linq;
using static Pelko.Game.EnemyName;

namespace Pelko.Game.Tests;

/// <summary>Which pieces a kind shows, and where its rig and joints are, at set moments of its animations.</summary>
public sealed partial class PoseTimingTests : EnemyTest
{
    private const float Hover = Enemy.HoverHeight;
    private const string Rig = "rig";

    /// <summary>The pieces that a kind's poses switch; any other stays as it is.</summary>
    private static readonly Dictionary<EnemyName, string[]> Switched = new()
    {
        [WillOWisp] = ["idle1", "idle2", "hurt", "attack", "prime", "cringe", "booger"],
        [ManaWisp] = ["idle1", "idle2", "hurt", "attack", "prime", "cringe", "booger"],
        [Hanger] = ["idleHead1", "idleHead2", "primeHead", "hurtHead", "cringeHead", "booger"],
        [PeepEye] = ["idleObject", "cringeObject", "primedObject", "attackObject", "boogerObject"],
        [Tado] = ["idleBody", "idleHead", "idleLegs1", "idleLegs2", "legs", "booger", "boogerHead", "hurt", "prime", "attack1", "attack2"],
        [Leechling] =
            ["idleBody", "idleHead", "idleLegs1", "idleLegs2", "legs", "booger", "boogerHead", "hurt", "prime", "attack1", "attack2"],
        [Hopper] = ["idle1", "idle2", "hurt", "attack1", "attack2", "prime", "booger"],
        [Fly] = ["idle1", "idle2", "hurt", "attack", "prime1", "prime2", "boogered1", "boogered2"],
        [Pooter] = ["idle1", "idle2", "hurt", "attack1", "attack2", "prime1", "prime2", "boogered1", "boogered2"],
        [GreenBlobby] = ["idle", "idleHalf", "hurt", "prime", "primeHalf", "attack", "attackHalf", "booger"],
        [RedBlobby] = ["idle", "idleHalf", "hurt", "prime", "primeHalf", "attack", "attackHalf", "booger"],
        [Arsemouth] = ["idle", "attack", "hurt", "prime", "summon1", "summon2", "booger"],
        [Tutorial] = ["idle-head1", "idle-head2", "prime-head", "hurt-head", "cringe-head", "booger"],
        [Larry] = ["idle", "hurt", "attack", "prime", "boogered"],
        [Shit] = ["state1", "state2", "state3"],
        [Stone] = ["stone1-ch1", "stone2-ch1", "stone1-ch2", "stone2-ch2", "stone1-ch3", "stone2-ch3"],
    };

    public PoseTimingTests() => Driver.FrameSeconds = 0.005f;

    /// <summary>What a row of shapes reads.</summary>
    public enum Measure
    {
        Scale,
        Turn,
        Place,
    }

    /// <summary>What sets an animation going; its moments count from then.</summary>
    public enum Scene
    {
        /// <summary>Primed in the front row, from the start of its attack.</summary>
        Strike,
        Idle,
        Prime,
        Boogered,
        BoogeredPrime,
        Hurt,

        /// <summary>Back to idling while boogers still stick, once the boogered pop has played.</summary>
        IdleAfterBoogers,

        /// <summary>
        /// Boogered again while squashed in its boogered wobble, as when a boogered enemy is hit or loses its prime.
        /// </summary>
        Reboogered,

        /// <summary>Boogered again as it springs up in its boogered pop.</summary>
        ReboogeredInPop,

        /// <summary>Primed the moment its idle has settled.</summary>
        PrimedOnceSettled,

        /// <summary>Hit the moment its idle has settled.</summary>
        HurtOnceSettled,

        /// <summary>Back to idling the moment its prime has reared and crouched.</summary>
        Unprimed,

        /// <summary>Hit again half way into its first lean back.</summary>
        HurtAgainMidHurt,

        /// <summary>Boogered half way into its lean back from a hit.</summary>
        BoogeredMidHurt,

        /// <summary>Set idling half way into its lean back from a hit.</summary>
        IdleMidHurt,

        /// <summary>Primed half way into its lean back from a hit.</summary>
        PrimedMidHurt,

        /// <summary>Casting its spell half way into its lean back from a hit.</summary>
        SpelledMidHurt,

        /// <summary>A second hit, once the first has knocked its top off.</summary>
        HalvedHurt,
        HalvedBoogeredPrime,

        /// <summary>A hit while enemies animate at half speed.</summary>
        SlowHurt,

        /// <summary>A hurt with no health left.</summary>
        Emptied,

        /// <summary>Set up on a floor that belongs to no chapter.</summary>
        NoChapter,

        /// <summary>Leeching once an attack that cut its primed throb short is over, as it does with its next action.</summary>
        LeechAfterStrike,
    }

    /// <summary>The markers that a champion or a blinded enemy wears.</summary>
    public enum Marker
    {
        Crown,
        Blindfold,
    }

    public static readonly TheoryData<EnemyName, Scene, float, string[]> Poses = new()
    {
        // The wisps settle before brightening to their calm face, and dart with it.
        { WillOWisp, Scene.Idle, 0.1f, ["prime"] },
        { WillOWisp, Scene.Idle, 0.2f, ["idle1"] },
        { WillOWisp, Scene.Strike, 0.1f, ["prime"] },
        { WillOWisp, Scene.Strike, 0.2f, ["idle1"] },
        { WillOWisp, Scene.BoogeredPrime, 0.5f, ["prime", "cringe", "booger"] },
        { ManaWisp, Scene.Strike, 0.2f, [] },
        { ManaWisp, Scene.BoogeredPrime, 0.5f, ["booger"] },

        // The hanger and the tutorial's dummy wind up calm; the peep eye bites, and winces once the bite lands.
        { Hanger, Scene.Strike, 0.25f, ["primeHead"] },
        { Hanger, Scene.Strike, 0.35f, ["idleHead1"] },
        { Tutorial, Scene.Strike, 0.35f, ["idle-head1"] },

        // Boogered, they show their cringe and the goo, and keep whatever head is asked for under them.
        { Hanger, Scene.Boogered, 0.05f, ["cringeHead", "booger"] },
        { Hanger, Scene.IdleAfterBoogers, 0.5f, ["idleHead1", "cringeHead", "booger"] },
        { Hanger, Scene.BoogeredPrime, 0.25f, ["primeHead", "cringeHead", "booger"] },
        { Tutorial, Scene.IdleAfterBoogers, 0.5f, ["idle-head1", "cringe-head", "booger"] },
        { PeepEye, Scene.Strike, 0.1f, ["attackObject"] },
        { PeepEye, Scene.Strike, 0.265f, ["attackObject"] },
        { PeepEye, Scene.Strike, 0.29f, ["cringeObject"] },
        { PeepEye, Scene.Strike, 0.35f, ["primedObject"] },

        // Halved, a blobby winces in its primed body; boogered, its resting body and the goo lie under whatever it does.
        { GreenBlobby, Scene.HalvedHurt, 0.05f, ["primeHalf"] },
        { GreenBlobby, Scene.BoogeredPrime, 0.5f, ["idle", "prime", "booger"] },
        { RedBlobby, Scene.HalvedBoogeredPrime, 0.5f, ["idleHalf", "primeHalf", "booger"] },

        // The arsemouth reels at the pace of its attacks, so at half speed it is still reeling when another would be done.
        { Arsemouth, Scene.SlowHurt, 0.7f, ["hurt"] },
        { Arsemouth, Scene.SlowHurt, 1.1f, ["idle"] },

        // A tado shows its stride only once it has settled; a hopper at once. Hurt, it reels on legs that stand still; boogered,
        // only the goo shows, whatever body is asked for.
        { Tado, Scene.Idle, 0.1f, ["legs", "prime"] },
        { Tado, Scene.Hurt, 0.05f, ["legs", "hurt"] },
        { Tado, Scene.BoogeredPrime, 0.5f, ["booger", "boogerHead"] },
        { Tado, Scene.Idle, 0.2f, ["idleBody", "idleHead", "idleLegs2"] },
        { Leechling, Scene.LeechAfterStrike, 0.05f, ["legs", "prime"] },
        { Hopper, Scene.Idle, 0.05f, ["idle1"] },

        // The peep eye rears and crouches in plain time, whatever the pace of its throb.
        { PeepEye, Scene.Prime, 0.28f, ["idleObject"] },

        // The pests' wings hold their first primed beat twice as long as the others.
        { Fly, Scene.Prime, 0.2f, ["prime1"] },
        { Fly, Scene.Prime, 0.4f, ["prime1"] },
        { Fly, Scene.Prime, 0.5f, ["prime2"] },
        { Pooter, Scene.Prime, 0.4f, ["prime1"] },
        { Pooter, Scene.Prime, 0.5f, ["prime2"] },

        { Shit, Scene.Emptied, 0.05f, [] },
        { Stone, Scene.NoChapter, 0, [] },
    };

    /// <summary>From and to are moments; a place stays within low and high over that time, and comes within a hair of each.</summary>
    public static readonly TheoryData<EnemyName, Scene, string, char, float, float, float, float> Places = new()
    {
        // A wisp settles high and back, then wanders across, bobs down and sways forward and back again.
        { WillOWisp, Scene.Idle, "rig", 'x', 0.15f, 0.15f, 0, 0 },
        { WillOWisp, Scene.Idle, "rig", 'y', 0.15f, 0.15f, Hover + 0.1f, Hover + 0.1f },
        { WillOWisp, Scene.Idle, "rig", 'z', 0.15f, 0.15f, -0.1f, -0.1f },
        { WillOWisp, Scene.Idle, "rig", 'x', 0.15f, 12, -0.2f, 0.2f },
        { WillOWisp, Scene.Idle, "rig", 'y', 0.15f, 12, Hover, Hover + 0.1f },
        { ManaWisp, Scene.Idle, "rig", 'z', 0.15f, 12, -0.1f, 0.1f },

        // A boogered hanger bobs below where it hangs.
        { Hanger, Scene.Boogered, "rig", 'y', 0.15f, 0.15f, Hover, Hover },
        { Hanger, Scene.Boogered, "rig", 'y', 0.15f, 3, Hover - 0.1f, Hover },

        // The hanger and the tutorial's dummy settle where they rest before they swing.
        { Hanger, Scene.Idle, "rig", 'y', 0.15f, 0.15f, Hover, Hover },
        { Hanger, Scene.Idle, "rig", 'z', 0.15f, 0.15f, 0, 0 },
        { Tutorial, Scene.Idle, "rig", 'y', 0.15f, 0.15f, 0, 0 },

        // A tado's body and head breathe on its legs, which keep their size.
        { Tado, Scene.Idle, "rig", 'X', 0.15f, 5, 1, 1 },
        { Tado, Scene.Idle, "body", 'X', 0.15f, 5, 1, 1.11f },
        { Tado, Scene.Idle, "body", 'Y', 0.15f, 5, 0.9f, 1 },

        // A larry's segments settle at one edge of their sway; primed, its head keeps still and its tail lashes further.
        { Larry, Scene.Idle, "head", 'x', 0.15f, 0.15f, 0.116f, 0.116f },
        { Larry, Scene.Idle, "butt", 'x', 0.15f, 0.15f, 0.255f, 0.255f },
        { Larry, Scene.Prime, "middle", 'x', 0.15f, 0.15f, 0.128f, 0.128f },
        { Larry, Scene.Prime, "butt", 'x', 0.15f, 0.15f, 0.275f, 0.275f },
        { Larry, Scene.Prime, "head", 'x', 0.15f, 3, 0, 0 },
        { Larry, Scene.Prime, "butt", 'x', 0.15f, 3, -0.2755f, 0.275f },

        // Its segments swell across and thin in depth, never in height: a little at rest, more when primed.
        { Larry, Scene.Idle, "head", 'Y', 0.15f, 3, 1, 1 },
        { Larry, Scene.Idle, "head", 'Z', 0.15f, 3, 0.952f, 1 },
        { Larry, Scene.Prime, "butt", 'X', 0.15f, 3, 1, 1.2f },
        { Larry, Scene.Prime, "butt", 'Z', 0.15f, 3, 0.833f, 1 },
    };

    /// <summary>
    /// The scale, place or turn of the rig or a joint at a moment; a turn is in degrees about each axis, either way from upright. The
    /// wisps, the larry and the pile reel in depth, the hanger and the dummy upright.
    /// </summary>
    public static readonly TheoryData<EnemyName, Scene, float, string, Measure, Vector3> Shapes = new()
    {
        { WillOWisp, Scene.Hurt, 0.1f, Rig, Measure.Scale, new(0.5714f, 1, 1.75f) },
        { WillOWisp, Scene.Hurt, 0.2f, Rig, Measure.Scale, new(1.75f, 1, 0.5714f) },
        { ManaWisp, Scene.Boogered, 0.1f, Rig, Measure.Scale, new(0.5f, 1, 2) },
        { Larry, Scene.Hurt, 0.1f, Rig, Measure.Scale, new(0.5714f, 1, 1.75f) },

        // The larry holds its squash while it straightens up, and only then swells back.
        { Larry, Scene.Hurt, 0.25f, Rig, Measure.Scale, new(1.75f, 1, 0.5714f) },
        { Larry, Scene.Hurt, 0.45f, Rig, Measure.Scale, new(1.1875f, 1, 0.8929f) },
        { Larry, Scene.Boogered, 2.3f, Rig, Measure.Scale, new(1.1f, 0.91f, 1.1f) },
        { Shit, Scene.Hurt, 0.2f, Rig, Measure.Scale, new(1.75f, 1, 0.5714f) },
        { Hanger, Scene.Hurt, 0.1f, Rig, Measure.Scale, new(0.5714f, 1.75f, 1) },
        { Hanger, Scene.Boogered, 0.1f, Rig, Measure.Scale, new(0.5f, 1, 2) },
        { Tutorial, Scene.Hurt, 0.2f, Rig, Measure.Scale, new(1.75f, 0.5714f, 1) },
        { Tutorial, Scene.Boogered, 0.1f, Rig, Measure.Scale, new(0.5f, 1, 2) },

        // A boogered pop starts from the rig's own size, whatever squash it caught the rig in.
        { WillOWisp, Scene.Reboogered, 0.05f, Rig, Measure.Scale, new(0.625f, 1, 1.75f) },
        { ManaWisp, Scene.Reboogered, 0.05f, Rig, Measure.Scale, new(0.625f, 1, 1.75f) },
        { Hanger, Scene.Reboogered, 0.05f, Rig, Measure.Scale, new(0.625f, 1, 1.75f) },
        { Tutorial, Scene.Reboogered, 0.05f, Rig, Measure.Scale, new(0.625f, 1, 1.75f) },
        { BoomFly, Scene.Boogered, 0.1f, Rig, Measure.Scale, new(0.5f, 1, 2) },
        { BoomFly, Scene.Reboogered, 0.05f, Rig, Measure.Scale, new(0.625f, 1, 1.75f) },

        // The peep eye crouches in depth as it bites, and holds the crouch a moment after it is home.
        { PeepEye, Scene.Strike, 0.3f, Rig, Measure.Scale, new(1.25f, 1, 0.8f) },
        { PeepEye, Scene.Strike, 0.45f, Rig, Measure.Scale, new(1.25f, 1, 0.8f) },

        // A blobby leans back through both squashes, and straightens up as it swells back.
        { GreenBlobby, Scene.Hurt, 0.15f, Rig, Measure.Turn, new(-32, 0, 0) },
        { GreenBlobby, Scene.Hurt, 0.2f, Rig, Measure.Scale, new(1.75f, 0.5714f, 1) },
        { GreenBlobby, Scene.Hurt, 0.25f, Rig, Measure.Turn, new(-8, 0, 0) },
        { BlackBlobby, Scene.Hurt, 0.3f, Rig, Measure.Turn, new(0, 0, 0) },
        { BlackBlobby, Scene.Hurt, 0.35f, Rig, Measure.Scale, new(1.1875f, 0.8929f, 1) },

        // The peep eye rears and crouches in plain time before it throbs at its own pace.
        { PeepEye, Scene.Prime, 0.145f, Rig, Measure.Scale, new(0.8f, 1.25f, 1) },
        { PeepEye, Scene.Prime, 0.3f, Rig, Measure.Scale, new(1.25f, 0.8f, 1) },

        // An imposter jolts up as evenly as it straightens from its lean.
        { Imposter, Scene.PrimedOnceSettled, 0.05f, Rig, Measure.Scale, new(0.75f, 1.5f, 1) },
        { Imposter, Scene.PrimedOnceSettled, 0.05f, Rig, Measure.Turn, new(0, 0, -5.55f) },

        // Boogered pests and blibs pop from their own size, whatever the pop they were caught in.
        { Fly, Scene.ReboogeredInPop, 0.05f, Rig, Measure.Scale, new(0.625f, 1.75f, 1) },
        { Pooter, Scene.ReboogeredInPop, 0.05f, Rig, Measure.Scale, new(0.625f, 1.75f, 1) },
        { Blib, Scene.ReboogeredInPop, 0.05f, Rig, Measure.Scale, new(0.625f, 1.75f, 1) },

        // A hurt tader stays leant back, and its legs stand as they were; it crouches evenly to strike.
        { Tader, Scene.Hurt, 0.4f, Rig, Measure.Turn, new(-32, 0, 0) },
        { Tader, Scene.HurtOnceSettled, 0.2f, "legs", Measure.Turn, new(0, 0, -18) },
        { Tader, Scene.Strike, 0.15f, Rig, Measure.Scale, new(1.125f, 0.9f, 1) },

        // A tado's hurt, primed and crouching bodies squash and turn on its legs, and the rig keeps its size and stands upright. Its
        // head looks ahead the moment it idles.
        { Tado, Scene.Hurt, 0.1f, "hurt", Measure.Scale, new(0.8f, 1.25f, 1) },
        { Tado, Scene.Hurt, 0.1f, "hurt", Measure.Turn, new(-32, 0, 0) },
        { Tado, Scene.Hurt, 0.1f, Rig, Measure.Scale, new(1, 1, 1) },
        { Tado, Scene.Hurt, 0.1f, Rig, Measure.Turn, new(0, 0, 0) },
        { Tado, Scene.Hurt, 0.2f, "hurt", Measure.Scale, new(1.75f, 0.5714f, 1) },
        { Tado, Scene.Hurt, 0.2f, "hurt", Measure.Turn, new(0, 0, 0) },
        { Tado, Scene.Prime, 0.35f, "prime", Measure.Scale, new(1.1f, 0.909f, 1) },
        { Tado, Scene.Prime, 0.35f, Rig, Measure.Scale, new(1, 1, 1) },
        { Tado, Scene.Strike, 0.3f, "attack1", Measure.Scale, new(1.25f, 0.8f, 1) },
        { Tado, Scene.Strike, 0.3f, Rig, Measure.Scale, new(1, 1, 1) },
        { Tado, Scene.IdleAfterBoogers, 0, "head", Measure.Turn, new(0, 0, 0) },
        { Greedling, Scene.Hurt, 0.1f, "hurt", Measure.Scale, new(0.8f, 1.25f, 1) },
        { Leechling, Scene.Strike, 0.3f, "attack1", Measure.Scale, new(1.25f, 0.8f, 1) },
        { Leechling, Scene.Prime, 0.35f, Rig, Measure.Scale, new(1, 1, 1) },

        // A leechling leeches in its primed body at its own size, however far into a throb its attack caught that body.
        { Leechling, Scene.LeechAfterStrike, 0, "prime", Measure.Scale, new(1, 1, 1) },
        { Leechling, Scene.LeechAfterStrike, 0.05f, "prime", Measure.Scale, new(1, 1, 1) },

        // Boogered again, a green or red blobby pops from its own size, and a black one from the squash it was caught in.
        { GreenBlobby, Scene.Reboogered, 0, Rig, Measure.Scale, new(1, 1, 1) },
        { RedBlobby, Scene.Reboogered, 0, Rig, Measure.Scale, new(1, 1, 1) },
        { BlackBlobby, Scene.Reboogered, 0, Rig, Measure.Scale, new(1.107f, 0.904f, 1) },

        // A poofer eases out of its crouch into its bob.
        { Poofer, Scene.Unprimed, 0.075f, Rig, Measure.Scale, new(1.125f, 0.9f, 1) },

        // A screecher's and a sucker's animations cut one another off where they are, without first jumping to their end; the
        // idle straightens up what a cut hurt left leaning.
        { Screecher, Scene.HurtAgainMidHurt, 0, Rig, Measure.Turn, new(-24, 0, 0) },
        { Screecher, Scene.IdleMidHurt, 0, Rig, Measure.Turn, new(-24, 0, 0) },
        { Screecher, Scene.IdleMidHurt, 0.15f, Rig, Measure.Turn, new(0, 0, 0) },
        { Sucker, Scene.BoogeredMidHurt, 0, Rig, Measure.Turn, new(-24, 0, 0) },

        // A spookie's hover cuts off its hurt where it is too, and straightens it up; its prime still ends the hurt first.
        { Spookie, Scene.IdleMidHurt, 0, Rig, Measure.Turn, new(-24, 0, 0) },
        { Spookie, Scene.IdleMidHurt, 0, Rig, Measure.Scale, new(0.6786f, 1.5625f, 1) },
        { Spookie, Scene.IdleMidHurt, 0.15f, Rig, Measure.Turn, new(0, 0, 0) },
        { Spookie, Scene.PrimedMidHurt, 0, Rig, Measure.Turn, new(0, 0, 0) },

        // Blobbies and plain wisps stop a hurt where it is too. A plain wisp straightens up as it primes, and a blobby as it idles
        // after a spell that cut its hurt short.
        { BlackBlobby, Scene.BoogeredMidHurt, 0, Rig, Measure.Turn, new(-24, 0, 0) },
        { WillOWisp, Scene.PrimedMidHurt, 0, Rig, Measure.Turn, new(-24, 0, 0) },
        { WillOWisp, Scene.PrimedMidHurt, 0.2f, Rig, Measure.Turn, new(0, 0, 0) },
        { RedBlobby, Scene.SpelledMidHurt, 0, Rig, Measure.Turn, new(-24, 0, 0) },
        { RedBlobby, Scene.SpelledMidHurt, 3, Rig, Measure.Turn, new(0, 0, 0) },

        // A wisp darts home down to the ground, and a mana wisp rests there until it idles.
        { ManaWisp, Scene.Strike, 0.6f, Rig, Measure.Place, new(0, 0, 0) },
    };

    /// <summary>
    /// Where a marker sits at a moment, in the picture's own units from its top left, as if the rig stood unturned at its own size:
    /// on the head of the body shown, squashed with that body.
    /// </summary>
    public static readonly TheoryData<EnemyName, Scene, float, Marker, Vector2> Markers = new()
    {
        // Hurt, the head is drawn turned and shrunk about its chin; at 0.2 s the body is squashed to 0.5714 of its height and stands
        // upright again.
        { Tado, Scene.Hurt, 0.2f, Marker.Crown, new(176.3f, 130.8f) },
        { Tado, Scene.Hurt, 0.2f, Marker.Blindfold, new(175.1f, 162.9f) },
        { Greedling, Scene.Hurt, 0.2f, Marker.Crown, new(176.3f, 130.8f) },

        // Primed, the body throbs to 0.909 of its height.
        { Tado, Scene.Prime, 0.35f, Marker.Crown, new(128, 66) },
        { Leechling, Scene.Prime, 0.35f, Marker.Blindfold, new(128, 112.4f) },

        // Winding up, the crouching body, whose head is drawn squashed, squashes to 0.8 of its height.
        { Tado, Scene.Strike, 0.3f, Marker.Crown, new(128, 102.8f) },
        { Leechling, Scene.Strike, 0.3f, Marker.Crown, new(128, 102.8f) },
        { Greedling, Scene.Strike, 0.3f, Marker.Blindfold, new(128, 139.4f) },

        // Biting, they sit on a head at its own size; boogered, once the pop has played, on the head that lolls to one side.
        { Tado, Scene.Strike, 0.65f, Marker.Blindfold, new(128, 81) },
        { Leechling, Scene.LeechAfterStrike, 0.35f, Marker.Blindfold, new(128, 71) },
        { Tado, Scene.Boogered, 0.4f, Marker.Crown, new(112.8f, 51) },
    };

    [Theory]
    [MemberData(nameof(Poses))]
    public void AKindShowsItsPiecesOnTheirStep(EnemyName kind, Scene scene, float moment, string[] shown)
    {
        var enemy = Begin(kind, scene);
        Driver.Run(moment);
        Assert.Equal(shown.Order(), Switched[kind].Where(name => enemy.figure.Find(name)?.spriteObject.Active == true).Order());
    }

    [Theory]
    [MemberData(nameof(Places))]
    public void AKindMovesWithinItsLoopsBounds(EnemyName kind, Scene scene, string node, char axis, float from, float to, float low, float high)
    {
        const float Hair = 0.02f;
        const float Slip = 0.005f;
        var enemy = Begin(kind, scene);
        var moved = node == Rig ? enemy.enemySprites : enemy.figure[node];
        Driver.Run(from);
        var (least, most) = (float.MaxValue, float.MinValue);
        var elapsed = from;
        do
        {
            // A small axis is a place, a capital one a scale.
            var place = char.IsLower(axis) ? moved.LocalPosition : moved.LocalScale;
            var value = char.ToLowerInvariant(axis) switch { 'x' => place.X, 'y' => place.Y, _ => place.Z };
            (least, most) = (Math.Min(least, value), Math.Max(most, value));
            Driver.Step();
            elapsed += Driver.FrameSeconds;
        }
        while (elapsed <= to);
        Assert.InRange(least, low - Slip, low + Hair);
        Assert.InRange(most, high - Hair, high + Slip);
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void AKindTakesItsShapeOnItsStep(EnemyName kind, Scene scene, float moment, string node, Measure measure, Vector3 shape)
    {
        const float Degree = 1;
        const float Hair = 0.03f;
        var enemy = Begin(kind, scene);
        var moved = node == Rig ? enemy.enemySprites : enemy.figure[node];
        Driver.Run(moment);
        var (seen, near) = measure switch
        {
            Measure.Turn => (new Vector3(Signed(moved.LocalAngles.X), Signed(moved.LocalAngles.Y), Signed(moved.LocalAngles.Z)), Degree),
            Measure.Place => (moved.LocalPosition, Hair),
            _ => (moved.LocalScale, Hair),
        };
        Assert.True(Vector3.Distance(shape, seen) < near, $"{seen}");
    }

    [Theory]
    [MemberData(nameof(Markers))]
    public void AKindWearsItsMarkersOnTheBodyItShows(EnemyName kind, Scene scene, float moment, Marker marker, Vector2 place)
    {
        const float Pixels = 2;
        const float PictureWidth = 256;
        var enemy = Begin(kind, scene);
        Driver.Run(moment);
        var worn = marker == Marker.Crown ? enemy.figure.Crown! : enemy.blindObject!;

        // The rig stands on the middle of the picture's bottom edge, and its x is the screen's left.
        var local = enemy.enemySprites.ToLocal(worn.Position) * PictureWidth / EnemyRig.UsualWidth;
        var seen = new Vector2(PictureWidth / 2 - local.X, PictureWidth - local.Y);
        Assert.True(Vector2.Distance(place, seen) < Pixels, $"{seen}");
    }

    /// <summary>Every kind that can be made a champion.</summary>
    public static TheoryData<EnemyName> Crowned => [.. Enum.GetValues<EnemyName>().Except([None, Count, Shit, Stone, Tutorial])];

    /// <summary>
    /// Where a pose, shown at rest, seats the crown and the blindfold, in the units of the picture of the piece that draws its head: on
    /// the head as that drawing moves, turns and stretches it from the kind's first pose.
    /// </summary>
    public static readonly TheoryData<EnemyName, string, string, Vector2, Vector2> Seats = new()
    {
        // A longit's head hangs low at rest and biting, where it glares higher up its face, is drawn 48 higher on its bent neck
        // when primed, and high up its neck, on a piece stretched to half as tall again, when scrunched or boogered.
        { Longit, "Idle", "normalObject", new(128, 160), new(128, 198) },
        { Longit, "Attack", "attackObject", new(128, 156), new(130, 185.2f) },
        { Longit, "Prime", "primedObject", new(128, 112), new(128, 150) },
        { Longit, "Scrunch", "scrunchedObject", new(128, 54), new(128, 92) },
        { Longit, "Boogered", "scrunchedObject", new(128, 54), new(128, 92) },

        // A hopper's drawings lift and sink the figure from its first stride; primed, it crouches wide, and hurt, it reels back.
        { Hopper, "idle2", "idle2", new(128, 56), new(140, 97) },
        { Hopper, "prime", "prime", new(127.6f, 121), new(127.6f, 164.4f) },
        { Hopper, "attack1", "attack1", new(128, 48), new(128, 86) },
        { Hopper, "hurt", "hurt", new(90.9f, 79.9f), new(123.2f, 140.1f) },

        // Heads drawn stretched and turned about the neck, the feet or the middle.
        { Imposter, "attack1", "attack1Head", new(128, 44.1f), new(145.5f, 103.6f) },
        { WalkingCultist, "hurt", "hurtHead", new(99.2f, 59.5f), new(133.5f, 113.7f) },
        { MeatGolem, "prime", "headPrime", new(128, 14.8f), new(139.7f, 70.2f) },
        { Larry, "hurt", "headHurt", new(116.2f, 144.3f), new(143.1f, 187.8f) },
        { BoomFly, "hurt", "hurt", new(112, 82), new(132.6f, 139.5f) },
        { Fly, "attack", "attack", new(127.8f, 78.4f), new(143.8f, 131.2f) },
        { Poofer, "prime", "prime", new(128.4f, 39), new(128.4f, 124.1f) },
        { WillOWisp, "hurt", "hurt", new(161.7f, 107.4f), new(139, 182) },
        { Tado, "prime", "prime", new(128, 50), new(128, 101) },

        // Dazed, a tado and its kin, a burfer and a blobby have one eye crossed out and the other hanging out low on the right;
        // knocked, a tader and a screecher have one wide and the other hanging. The blindfold slants down to both.
        { Tado, "hurt", "hurt", new(155.6f, 59.4f), new(154.9f, 115.6f) },
        { Greedling, "hurt", "hurt", new(155.6f, 59.4f), new(154.9f, 115.6f) },
        { Leechling, "hurt", "hurt", new(155.6f, 59.4f), new(154.9f, 115.6f) },
        { Burfer, "hurt", "hurt", new(100.4f, 55.5f), new(132.3f, 128) },
        { Tader, "hurt", "hurtHead", new(128, 54), new(143, 130) },
        { Screecher, "hurt", "hurt", new(145.1f, 72.2f), new(132.9f, 126.5f) },

        // A blobby's eyes are large and low: round at rest, a glare primed, drawn higher up the stretched face striking, and dazed hurt.
        { GreenBlobby, "idle", "idle", new(128, 60), new(134, 182) },
        { RedBlobby, "idleHalf", "idleHalf", new(128, 112), new(134, 182) },
        { BlackBlobby, "prime", "prime", new(127.8f, 73.6f), new(128, 184.4f) },
        { GreenBlobby, "primeHalf", "primeHalf", new(128, 112), new(128, 184.4f) },
        { GreenBlobby, "attack", "attack", new(128, 48.4f), new(128, 164) },
        { RedBlobby, "attackHalf", "attackHalf", new(128, 112), new(128, 164) },
        { BlackBlobby, "hurt", "hurt", new(128, 60), new(133.9f, 185.8f) },
        { RedBlobby, "hurtHalf", "primeHalf", new(128, 112), new(128, 184.4f) },

        // Drawings that set the head or the eyes at another height without moving the figure.
        { PeepEye, "Cringe", "cringeObject", new(128, 76), new(128, 144) },
        { PeepEye, "Attack", "attackObject", new(128, 34), new(151.7f, 139.8f) },
        { Larry, "attack", "headAttack", new(128, 124.9f), new(145.5f, 162.2f) },
        { Sucker, "prime", "cringe", new(128, 24), new(130, 112) },
    };

    [Theory]
    [MemberData(nameof(Seats))]
    public void AChampionWearsItsCrownOnTheHeadItsPoseDraws(EnemyName kind, string pose, string piece, Vector2 crown, Vector2 eyes)
    {
        const float Units = 2;
        var enemy = Templates.Build(EnemyModel.TemplateOf(kind)).Get<Enemy>();
        enemy.figure.Show(enemy.figure.Poses.Single(shown => shown.ToString() == pose));
        var drawing = Piece.Of(enemy, piece);
        foreach (var (marker, place) in new[] { (enemy.figure.Crown!, crown), (enemy.blindObject!, eyes) })
        {
            var seen = drawing.Place(marker.Position);
            Assert.True(Vector2.Distance(place, seen) < Units, $"{marker.Name} at {seen}");
        }
    }

    /// <summary>
    /// Kinds drawn from another kind's pictures, in other colours or with a few drawings of their own: the other kind's eyes serve
    /// them, and their own rows take the place of its.
    /// </summary>
    private static readonly Dictionary<EnemyName, EnemyName> DrawnAlike = new()
    {
        [CornyDip] = Dip,
        [GreenBlib] = Blib,
        [PurpleBoney] = BlueBoney,
        [RedBlobby] = GreenBlobby,
        [BlackBlobby] = GreenBlobby,
        [MegaPoofer] = Poofer,
        [RedCultist] = FloatingCultist,
        [Leechling] = Tado,
        [Greedling] = Tado,
    };

    /// <summary>
    /// The eyes that each drawing of a kind shows, as circles (x, y, radius) in its picture's units that take in each pupil with its
    /// white, or each eye's crossed or squeezed stitches: a crossed-out eye as the middle and the four ends of its cross, beside the
    /// socket and the button of the eye that hangs out. None for a drawing with no face, which its picture must bear out. Where a pose
    /// shows several drawings, the eyes that show are those of the foremost one that has any.
    /// </summary>
    private static readonly Vector3[] Seam = [new(96.9f, 149.7f, 4.5f), new(112.7f, 156.9f, 4.5f), new(128.4f, 159.4f, 4.5f), new(144.2f, 156.9f, 4.5f), new(159.9f, 149.7f, 4.5f), new(101.1f, 167.3f, 4.5f), new(128.4f, 172.6f, 4.5f), new(155.7f, 167.3f, 4.5f)];

    private static readonly (EnemyName Kind, string Piece, Vector3[] Eyes)[] DrawnEyes =
    [
        (Arsemouth, "idle", [new(78, 28, 17), new(178, 28, 17)]),
        (Arsemouth, "booger", [new(78, 28, 17), new(178, 28, 17)]),
        (Arsemouth, "attack", [new(78, 28, 17), new(178, 28, 17)]),
        (Arsemouth, "hurt", [new(119.4f, 34.3f, 15.6f), new(208.7f, 56.5f, 15.6f)]),
        (Arsemouth, "prime", [new(66, 53.9f, 21.1f), new(190, 53.9f, 21.1f)]),
        (Arsemouth, "summon1", [new(66, 53.9f, 21.1f), new(190, 53.9f, 21.1f)]),
        (Arsemouth, "summon2", [new(78, 28, 17), new(178, 28, 17)]),

        (Butthead, "idle1", [new(88, 134, 16), new(168, 134, 16)]),
        (Butthead, "booger", [new(95.8f, 142, 17.2f), new(160.2f, 142, 17.2f)]),
        (Butthead, "idle2", [new(88, 134, 16), new(168, 134, 16)]),
        (Butthead, "hurt", [new(85.6f, 143.9f, 3.9f), new(71.2f, 134.5f, 3.9f), new(95, 129.5f, 3.9f), new(100, 153.3f, 3.9f), new(76.2f, 158.3f, 3.9f), new(143.3f, 128.3f, 9.7f), new(169.6f, 156.6f, 14.4f)]),
        (Butthead, "attack", [new(94.4f, 122, 18), new(161.6f, 122, 18)]),
        (Butthead, "prime", [new(90, 128, 14), new(166, 128, 14)]),

        (Dip, "idle1", [new(102, 162, 20), new(154, 164, 16)]),
        (Dip, "boogered", [new(100, 168, 15), new(156, 168, 15)]),
        (Dip, "idle2", [new(102, 162, 20), new(154, 164, 16)]),
        (Dip, "hurt", [new(114.1f, 142.6f, 20), new(181.4f, 177.6f, 13)]),
        (Dip, "prime", [new(102, 162, 20), new(154, 164, 16)]),

        (Fly, "idle1", [new(100, 126, 24), new(156, 126, 24)]),
        (Fly, "boogered1", [new(100, 136, 15), new(156, 136, 15)]),
        (Fly, "idle2", [new(100, 126, 24), new(156, 126, 24)]),
        (Fly, "hurt", [new(95.2f, 130.7f, 20), new(171, 133.9f, 13)]),
        (Fly, "attack", [new(95.9f, 122.4f, 28.6f), new(159.7f, 122.4f, 28.6f)]),
        (Fly, "prime1", [new(99, 124, 26), new(157, 124, 26)]),
        (Fly, "prime2", [new(99, 124, 26), new(157, 124, 26)]),
        (Fly, "boogered2", [new(100, 136, 15), new(156, 136, 15)]),

        (Hopper, "idle1", [new(104, 128, 19), new(152, 128, 19)]),
        (Hopper, "booger", [new(102.8f, 146, 13.5f), new(153.2f, 146, 13.5f)]),
        (Hopper, "idle2", [new(104, 92, 19), new(152, 92, 19)]),
        (Hopper, "hurt", [new(80.4f, 139.1f, 3.2f), new(67.9f, 132.7f, 3.2f), new(86.8f, 126.6f, 3.2f), new(92.9f, 145.5f, 3.2f), new(74, 151.6f, 3.2f), new(125.8f, 121.5f, 7.9f), new(149.5f, 142.2f, 11.7f)]),
        (Hopper, "attack1", [new(105.9f, 79.4f, 11), new(150.1f, 79.4f, 11)]),
        (Hopper, "attack2", [new(105.9f, 79.4f, 11), new(150.1f, 79.4f, 11)]),
        (Hopper, "prime", [new(99.5f, 164.6f, 14), new(155.7f, 164.6f, 14)]),

        (Pooter, "idle1", [new(108, 108, 18), new(148, 108, 18)]),
        (Pooter, "boogered1", [new(102.8f, 116, 13.5f), new(153.2f, 116, 13.5f)]),
        (Pooter, "idle2", [new(108, 108, 18), new(148, 108, 18)]),
        (Pooter, "hurt", [new(113.1f, 96.4f, 18), new(169.5f, 135, 11.7f)]),
        (Pooter, "attack1", [new(108, 108, 18), new(148, 108, 18)]),
        (Pooter, "attack2", [new(100, 106, 15), new(156, 106, 15)]),
        (Pooter, "prime1", [new(108, 108, 18), new(148, 108, 18)]),
        (Pooter, "prime2", [new(108, 108, 18), new(148, 108, 18)]),
        (Pooter, "boogered2", [new(102.8f, 116, 13.5f), new(153.2f, 116, 13.5f)]),

        (Tado, "idleLegs1", []),
        (Tado, "idleBody", []),
        (Tado, "idleHead", [new(102, 94, 21), new(156, 98, 13)]),
        (Tado, "booger", []),
        (Tado, "boogerHead", [new(100, 102, 15), new(156, 102, 15)]),
        (Tado, "idleLegs2", []),
        (Tado, "legs", []),
        (Tado, "hurt", [new(120.8f, 92.8f, 3.3f), new(113.2f, 80.2f, 3.3f), new(133.4f, 85.2f, 3.3f), new(128.4f, 105.4f, 3.3f), new(108.2f, 100.4f, 3.3f), new(171.3f, 102.5f, 8.4f), new(181, 134.3f, 12.3f)]),
        (Tado, "prime", [new(102, 100, 13), new(154, 100, 13)]),
        (Tado, "attack1", [new(97.3f, 116, 15.3f), new(158.7f, 116, 15.3f)]),
        (Tado, "attack2", [new(104.6f, 79.6f, 11.7f), new(151.4f, 79.6f, 11.7f)]),

        (Blib, "idle1Object", [new(128, 136, 30)]),
        // Squeezed, the eye is a seam of thread with three stitches: its ends, its bend and the stitches' ends, each as wide as the thread.
        (Blib, "boogeredObject", Seam),
        (Blib, "idle2Object", [new(137.1f, 136, 31.2f)]),
        (Blib, "attackObject", [new(128, 136, 30)]),
        (Blib, "cringeObject", Seam),
        (Blib, "deadObject", [new(114.7f, 136, 31.9f)]),
        (Blib, "primedObject", [new(128, 136, 30)]),

        (WillOWisp, "idle1", [new(104, 164, 15), new(152, 164, 15)]),
        (WillOWisp, "cringe", [new(102.8f, 178, 13.5f), new(153.2f, 178, 13.5f)]),
        (WillOWisp, "booger", []),
        (WillOWisp, "idle2", [new(104, 164, 15), new(152, 164, 15)]),
        (WillOWisp, "hurt", [new(117.3f, 159.1f, 2.7f), new(112.3f, 148.3f, 2.7f), new(128.1f, 154.1f, 2.7f), new(122.3f, 169.9f, 2.7f), new(106.5f, 164.1f, 2.7f), new(156.9f, 171.1f, 6.7f), new(162, 197.4f, 9.9f)]),
        (WillOWisp, "attack", [new(102, 144, 13), new(154, 144, 13)]),
        (WillOWisp, "prime", [new(102, 164, 13), new(154, 164, 13)]),

        (DigDig, "idleObject", [new(102, 126, 11), new(154, 126, 11)]),
        (DigDig, "attackObject", [new(105.9f, 99.4f, 11), new(150.1f, 99.4f, 11)]),
        (DigDig, "cringeObject", [new(104.2f, 144, 12.8f), new(151.8f, 144, 12.8f)]),
        (DigDig, "hidingObject", []),
        (DigDig, "hiding2Object", [new(104, 192, 11), new(152, 192, 11)]),
        (DigDig, "hurtObject", [new(90.1f, 125.4f, 3), new(79.6f, 117.5f, 3), new(98, 114.9f, 3), new(100.6f, 133.3f, 3), new(82.2f, 135.9f, 3), new(135.2f, 116.5f, 7.5f), new(153.9f, 139.6f, 11)]),
        (DigDig, "primedObject", [new(105.9f, 133.4f, 11), new(150.1f, 133.4f, 11)]),
        (DigDig, "boogerObject", []),

        (Host, "idle1", [new(102, 160, 14), new(154, 160, 14)]),
        (Host, "idle2", [new(97, 152.5f, 14), new(148.8f, 148, 14)]),
        (Host, "attack1", [new(106, 170, 17), new(150, 170, 17)]),
        (Host, "attack2", [new(104.6f, 147.6f, 11.7f), new(151.4f, 147.6f, 11.7f)]),
        (Host, "cringe", [new(104.6f, 149.4f, 14.7f), new(159.3f, 153.2f, 14.7f)]),
        (Host, "hurt", [new(99.7f, 165.1f, 3.2f), new(89.8f, 155.2f, 3.2f), new(109.6f, 155.2f, 3.2f), new(109.6f, 175, 3.2f), new(89.8f, 175, 3.2f), new(148.3f, 162.4f, 7.9f), new(164.5f, 189.4f, 11.7f)]),
        (Host, "booger", []),

        (Longit, "normalObject", [new(106, 194, 13), new(150, 194, 13)]),
        (Longit, "scrunchedObject", [new(104.2f, 90, 12.8f), new(151.8f, 90, 12.8f)]),
        (Longit, "boogeredObject", []),
        (Longit, "attackObject", [new(107.2f, 181.2f, 10.4f), new(148.8f, 181.2f, 10.4f)]),
        (Longit, "primedObject", [new(105.9f, 149.4f, 11), new(150.1f, 149.4f, 11)]),

        (Imposter, "idleLegs1", []),
        (Imposter, "idleHead", [new(99, 90, 20), new(157, 90, 20)]),
        (Imposter, "idleLegs2", []),
        (Imposter, "booger", [new(100, 96, 15), new(156, 96, 15)]),
        (Imposter, "hurtHead", [new(101, 91, 3.5f), new(90, 80, 3.5f), new(112, 80, 3.5f), new(112, 102, 3.5f), new(90, 102, 3.5f), new(155, 88, 8.8f), new(173, 118, 13)]),
        (Imposter, "primeHead", [new(102, 96, 13), new(154, 96, 13)]),
        (Imposter, "attack1Head", [new(99.4f, 97.4f, 14.3f), new(156.6f, 97.4f, 14.3f)]),
        (Imposter, "attack2Head", [new(104.6f, 83.6f, 11.7f), new(151.4f, 83.6f, 11.7f)]),

        (MaskedImposter, "idleLegs1", []),
        (MaskedImposter, "idleHead", [new(99, 90, 20), new(157, 90, 20)]),
        (MaskedImposter, "booger", [new(100, 98, 15), new(156, 98, 15)]),
        (MaskedImposter, "hurtHead", [new(91.8f, 99, 13.1f), new(143.5f, 90.8f, 13.1f)]),
        (MaskedImposter, "attack1Head", [new(102, 106, 13), new(154, 106, 13)]),

        (BlueBoney, "idle-legs1", []),
        (BlueBoney, "idle-head", [new(103, 84, 12), new(153, 84, 12)]),
        (BlueBoney, "booger", []),
        (BlueBoney, "hurt-head", [new(88.7f, 88.3f, 20), new(164.4f, 94.1f, 13)]),
        (BlueBoney, "attack2-head", [new(103, 84, 14), new(153, 84, 14)]),
        (BlueBoney, "attack1-head", [new(103, 84, 14), new(153, 84, 14)]),

        (BoomFly, "wings1", []),
        (BoomFly, "wings2", []),
        (BoomFly, "idle", [new(106, 132, 19), new(150, 132, 19)]),
        (BoomFly, "booger", []),
        (BoomFly, "hurt", [new(98.2f, 135.1f, 18), new(166.3f, 140.4f, 11.7f)]),
        (BoomFly, "attack", [new(103.6f, 130.2f, 20.9f), new(152, 130.2f, 20.9f)]),
        (BoomFly, "prime", [new(106, 132, 19), new(150, 132, 19)]),
        (BoomFly, "dead", []),

        (Larry, "butt", []),
        (Larry, "middle", []),
        (Larry, "headIdle", [new(100, 178, 20), new(156, 178, 20)]),
        (Larry, "headHurt", [new(96.1f, 182.5f, 3.3f), new(83.7f, 174.5f, 3.3f), new(104.1f, 170.1f, 3.3f), new(108.5f, 190.5f, 3.3f), new(88.1f, 194.9f, 3.3f), new(145.7f, 169, 8.4f), new(168.4f, 193.4f, 12.3f)]),
        (Larry, "boogerObject", []),
        (Larry, "headAttack", [new(100, 156, 15), new(156, 156, 15)]),
        (Larry, "headPrime", [new(103.3f, 173.8f, 12.3f), new(152.7f, 173.8f, 12.3f)]),

        (Burfer, "idle", [new(94, 102, 20), new(162, 102, 20)]),
        (Burfer, "hurt", [new(79.3f, 119.2f, 4), new(64.9f, 108.8f, 4), new(89.7f, 104.8f, 4), new(93.7f, 129.6f, 4), new(68.9f, 133.6f, 4), new(139.6f, 106.2f, 10.1f), new(165.2f, 136.8f, 14.8f)]),
        (Burfer, "booger", []),
        (Burfer, "attack1", [new(95.8f, 96, 17.2f), new(160.2f, 96, 17.2f)]),
        (Burfer, "attack2", [new(95.8f, 120, 17.2f), new(160.2f, 120, 17.2f)]),
        (Burfer, "prime", [new(98.1f, 110.6f, 14.9f), new(157.9f, 110.6f, 14.9f)]),

        (GreenBlobby, "idle", [new(98, 176, 20), new(158, 176, 20)]),
        (GreenBlobby, "booger", []),
        (GreenBlobby, "attack", [new(102, 160, 13), new(154, 160, 13)]),
        (GreenBlobby, "hurt", [new(98.3f, 170.9f, 3.8f), new(86.2f, 158.8f, 3.8f), new(110.4f, 158.8f, 3.8f), new(110.4f, 183, 3.8f), new(86.2f, 183, 3.8f), new(157.7f, 167.6f, 9.7f), new(177.5f, 200.6f, 14.3f)]),
        (GreenBlobby, "prime", [new(99.4f, 180.4f, 14.3f), new(156.6f, 180.4f, 14.3f)]),
        (GreenBlobby, "idleHalf", [new(98, 176, 20), new(158, 176, 20)]),
        (GreenBlobby, "attackHalf", [new(102, 160, 13), new(154, 160, 13)]),
        (GreenBlobby, "primeHalf", [new(99.4f, 180.4f, 14.3f), new(156.6f, 180.4f, 14.3f)]),

        (Tader, "idle1Legs", []),
        (Tader, "rightArm", []),
        (Tader, "leftArm", []),
        (Tader, "idleHead", [new(104, 112, 19), new(152, 108, 22)]),
        (Tader, "cringeHead", [new(98, 122.6f, 15.9f), new(157.4f, 122.6f, 15.9f)]),
        (Tader, "booger", []),
        (Tader, "idle2Legs", []),
        (Tader, "deadLegs", []),
        (Tader, "attackHead", [new(104, 112, 19), new(152, 108, 22)]),
        (Tader, "hurtHead", [new(95, 112, 20), new(167, 136, 13)]),
        (Tader, "primeHead", [new(104, 112, 19), new(152, 108, 22)]),

        // A peep eye is all eye, its iris half as wide as the ball: a band that hid the iris whole would be wider than the ball, so the
        // band hides the pupil, and the iris shows above and below it. Glaring, the lids leave a slit across the ball, which the band
        // hides whole. Shut, the eye is a seam across the whole ball.
        (PeepEye, "idleObject", [new(150, 138, 18)]),
        (PeepEye, "cringeObject", []),
        (PeepEye, "boogerObject", []),
        (PeepEye, "primedObject",
            [new(60, 129.3f, 5.9f), new(78, 135.9f, 9.1f), new(100, 141.9f, 11), new(128, 146.2f, 10.2f), new(156, 141.9f, 11),
             new(178, 135.9f, 9.1f), new(196, 129.3f, 5.9f)]),
        (PeepEye, "attackObject", [new(128, 130, 28)]),

        (Horney, "idleLegs1", []),
        (Horney, "idleHead", [new(101, 98, 15), new(155, 98, 15)]),
        (Horney, "idleLegs2", []),
        (Horney, "booger", [new(100, 104, 15), new(156, 104, 15)]),
        (Horney, "hurtHead", [new(112, 93.5f, 3.3f), new(104, 81.1f, 3.3f), new(124.4f, 85.5f, 3.3f), new(120, 105.9f, 3.3f), new(99.6f, 101.5f, 3.3f), new(162.8f, 101.4f, 8.4f), new(173.6f, 132.8f, 12.3f)]),
        (Horney, "primeHead", [new(102, 112, 13), new(154, 112, 13)]),
        (Horney, "attack1Head", [new(99.4f, 106, 14.3f), new(156.6f, 106, 14.3f)]),
        (Horney, "attack2Head", [new(104.6f, 87.6f, 11.7f), new(151.4f, 87.6f, 11.7f)]),

        (Screecher, "idle", [new(102, 112, 18), new(154, 112, 18)]),
        (Screecher, "boogered", [new(100, 126, 15), new(156, 126, 15)]),
        (Screecher, "hurt", [new(107.2f, 105.6f, 20), new(170.5f, 147.4f, 13)]),
        (Screecher, "cringe", [new(102.8f, 92, 13.5f), new(153.2f, 92, 13.5f)]),

        (Sucker, "idle", [new(98, 112, 18), new(158, 112, 18)]),
        (Sucker, "boogered", [new(100, 110, 15), new(156, 110, 15)]),
        (Sucker, "hurt", [new(94.7f, 114.1f, 20), new(170.5f, 118.6f, 13)]),
        (Sucker, "cringe", [new(100, 110, 15), new(156, 110, 15)]),

        (Stony, "idle", [new(100, 128, 11), new(156, 128, 11)]),
        (Stony, "boogered", [new(100, 140.2f, 15), new(156, 140.2f, 15)]),
        (Stony, "cringe", [new(100, 140.2f, 15), new(156, 140.2f, 15)]),
        (Stony, "prime", [new(100, 127, 14), new(156, 127, 14)]),
        (Stony, "attack", [new(100, 127, 14), new(156, 127, 14)]),

        (Curser, "idle", [new(102, 100, 11), new(154, 100, 11)]),
        (Curser, "boogered", [new(101, 105.8f, 14.2f), new(154.2f, 105.8f, 14.2f)]),
        (Curser, "attack", [new(102, 98, 12), new(154, 98, 12)]),
        (Curser, "hurt", [new(110.5f, 84.4f, 20), new(174.6f, 125.1f, 13)]),
        (Curser, "prime", [new(102, 98, 12), new(154, 98, 12)]),
        (Curser, "cringe", [new(101, 105.8f, 14.2f), new(154.2f, 105.8f, 14.2f)]),

        (Poofer, "idle", [new(102, 124, 15), new(154, 124, 15)]),
        (Poofer, "boogered", [new(101, 130.1f, 14.3f), new(154.2f, 130.1f, 14.3f)]),
        (Poofer, "attack", [new(102, 124, 16), new(154, 124, 16)]),
        (Poofer, "hurt", [new(95.6f, 128.5f, 20), new(171.4f, 131.7f, 13)]),
        (Poofer, "prime", [new(99.2f, 121.9f, 17.9f), new(157.5f, 121.9f, 17.9f)]),
        (Poofer, "cringe", [new(101, 130.1f, 14.3f), new(154.2f, 130.1f, 14.3f)]),

        (Spookie, "idle", [new(103, 112, 10), new(153, 112, 10)]),
        (Spookie, "boogered", [new(100, 118.6f, 15), new(156, 118.6f, 15)]),
        (Spookie, "attack", [new(99, 109, 12), new(157, 109, 12)]),
        (Spookie, "hurt", [new(109.2f, 97.8f, 20), new(172.6f, 139.7f, 13)]),
        (Spookie, "prime", [new(99, 109, 12), new(157, 109, 12)]),
        (Spookie, "cringe", [new(100, 118.6f, 15), new(156, 118.6f, 15)]),

        (MirrorHauntLeft, "idle", [new(96.6f, 103.6f, 9), new(138.2f, 98.5f, 9)]),
        (MirrorHauntLeft, "boogered", [new(100.6f, 112.8f, 12.8f), new(148.1f, 107.2f, 12.8f)]),
        (MirrorHauntLeft, "attack", [new(100.8f, 97.1f, 15), new(146.4f, 91.5f, 15)]),
        (MirrorHauntLeft, "hurt", [new(91.2f, 103.7f, 17), new(155.6f, 100.9f, 11)]),
        (MirrorHauntLeft, "prime", [new(100.8f, 97.1f, 15), new(146.4f, 91.5f, 15)]),
        (MirrorHauntLeft, "cringe", [new(100.6f, 112.8f, 12.8f), new(148.1f, 107.2f, 12.8f)]),

        (MirrorHauntRight, "idle", [new(159.4f, 103.6f, 9), new(117.8f, 98.5f, 9)]),
        (MirrorHauntRight, "boogered", [new(154.6f, 112.8f, 12.8f), new(107.1f, 107.2f, 12.8f)]),
        (MirrorHauntRight, "attack", [new(155.2f, 97.1f, 15), new(109.6f, 91.5f, 15)]),
        (MirrorHauntRight, "hurt", [new(164.8f, 103.7f, 17), new(100.4f, 100.9f, 11)]),
        (MirrorHauntRight, "prime", [new(155.2f, 97.1f, 15), new(109.6f, 91.5f, 15)]),
        (MirrorHauntRight, "cringe", [new(154.6f, 112.8f, 12.8f), new(107.1f, 107.2f, 12.8f)]),

        (Hanger, "body", []),
        (Hanger, "idleHead1", [new(104, 102, 16), new(153, 104, 11)]),
        (Hanger, "cringeHead", [new(100, 104, 15), new(156, 104, 15)]),
        (Hanger, "booger", []),
        (Hanger, "idleHead2", [new(104, 102, 16), new(153, 104, 11)]),
        (Hanger, "primeHead", [new(102, 96, 13), new(154, 96, 13)]),
        (Hanger, "hurtHead", [new(105.1f, 91, 3.3f), new(98.4f, 77.9f, 3.3f), new(118.2f, 84.3f, 3.3f), new(111.8f, 104.1f, 3.3f), new(92, 97.7f, 3.3f), new(154.8f, 104.2f, 8.4f), new(162.2f, 136.6f, 12.3f)]),

        (Gadros, "idleLegs1", []),
        (Gadros, "idleHead", [new(104, 116, 11), new(152, 116, 11)]),
        (Gadros, "booger", [new(102.8f, 116, 13.5f), new(153.2f, 116, 13.5f)]),
        (Gadros, "hurtHead", [new(99.8f, 114, 15.1f), new(156.2f, 114, 15.1f)]),
        (Gadros, "attack1Head", [new(107.2f, 111.2f, 10.4f), new(148.8f, 111.2f, 10.4f)]),

        (MeatGolem, "legLeft", []),
        (MeatGolem, "legRight", []),
        (MeatGolem, "body", []),
        (MeatGolem, "armLeft", []),
        (MeatGolem, "armRight", []),
        (MeatGolem, "headIdle", [new(106, 68, 12), new(150, 68, 12)]),
        (MeatGolem, "headCringe", [new(101.8f, 76.5f, 14), new(154.2f, 76.5f, 14)]),
        (MeatGolem, "boogerHead", []),
        (MeatGolem, "boogerGround", []),
        (MeatGolem, "headAttack", [new(105.9f, 61.4f, 11), new(150.1f, 61.4f, 11)]),
        (MeatGolem, "headHurt", [new(92.4f, 73.9f, 2.8f), new(81.4f, 67.8f, 2.8f), new(98.5f, 62.9f, 2.8f), new(103.4f, 80, 2.8f), new(86.3f, 84.9f, 2.8f), new(133.7f, 59.6f, 7.1f), new(154.3f, 78.9f, 10.5f)]),
        (MeatGolem, "headPrime", [new(104.1f, 66, 11.9f), new(151.9f, 66, 11.9f)]),

        (FloatingCultist, "idle", [new(110, 108, 12), new(146, 108, 12)]),
        (FloatingCultist, "boogered", [new(107, 116.2f, 15), new(149, 116.2f, 15)]),
        (FloatingCultist, "attack1", [new(109, 106, 14), new(147, 106, 14)]),
        (FloatingCultist, "attack2", [new(109, 106, 14), new(147, 106, 14)]),
        (FloatingCultist, "hurt", [new(101.1f, 110.6f, 15.7f), new(138, 101.4f, 15.7f)]),
        (FloatingCultist, "cringe", [new(107, 116.2f, 15), new(149, 116.2f, 15)]),
        (FloatingCultist, "spell1", [new(109, 106, 14), new(147, 106, 14)]),
        (FloatingCultist, "spell2", [new(109, 102, 14), new(147, 102, 14)]),

        (WalkingCultist, "idleLegs1", []),
        (WalkingCultist, "idleHead", [new(109, 112, 12), new(147, 112, 12)]),
        (WalkingCultist, "idleLegs2", []),
        (WalkingCultist, "booger", []),
        (WalkingCultist, "hurtHead", [new(97.3f, 118.4f, 14.9f), new(132, 108.5f, 14.9f)]),
        (WalkingCultist, "attack1Head", [new(105.8f, 113.4f, 11.1f), new(150.2f, 113.4f, 11.1f)]),
        (WalkingCultist, "attack2Head", [new(108.5f, 101, 9.8f), new(147.5f, 101, 9.8f)]),

        (Leechling, "idleHead", [new(102, 86, 13), new(154, 86, 13)]),
        (Leechling, "attack2", [new(107.2f, 69.2f, 10.4f), new(148.8f, 69.2f, 10.4f)]),

        (Greedling, "idleHead", [new(100, 98, 19), new(156, 98, 19)]),
        (Greedling, "attack2", [new(104.6f, 85.6f, 11.7f), new(151.4f, 85.6f, 11.7f)]),

        (Flipper, "idle-legs1", []),
        (Flipper, "idle-head", [new(102, 74, 17), new(154, 74, 17)]),
        (Flipper, "shield-puzzle", []),
        (Flipper, "shield-spell", []),
        (Flipper, "booger", []),
        (Flipper, "hurt-head", [new(114.7f, 63.2f, 19), new(175.5f, 101.9f, 12.3f)]),
        (Flipper, "prime-head", [new(102, 74, 17), new(154, 74, 17)]),
        (Flipper, "attack2-head", [new(102, 74, 17), new(154, 74, 17)]),

        (ManaWisp, "enemies/mana-wisp-flame", [new(106, 108, 12), new(150, 108, 12)]),
        (ManaWisp, "booger", []),
    ];

    /// <summary>
    /// How far across its picture each drawing that shows eyes is drawn at their height, in its picture's units, measured from the
    /// baked pictures: from the left of the felt under the leftmost eye to the right of the felt under the rightmost. That felt is the
    /// head, or each eye on a stalk, and what the drawing joins to it at that height, such as a wing or an arm.
    /// </summary>
    private static readonly (EnemyName Kind, string Piece, Vector2 Across)[] HeadsDrawn =
    [
        (Arsemouth, "idle", new(60, 196)),
        (Arsemouth, "booger", new(60, 196)),
        (Arsemouth, "attack", new(60, 196)),
        (Arsemouth, "hurt", new(103, 225)),
        (Arsemouth, "prime", new(44, 212)),
        (Arsemouth, "summon1", new(44, 212)),
        (Arsemouth, "summon2", new(60, 196)),

        (Butthead, "idle1", new(22, 234)),
        (Butthead, "booger", new(22.5f, 233.5f)),
        (Butthead, "idle2", new(22, 234)),
        (Butthead, "hurt", new(17.5f, 212.5f)),
        (Butthead, "attack", new(34.5f, 221.5f)),
        (Butthead, "prime", new(16.5f, 239.5f)),

        (Dip, "idle1", new(56, 197.5f)),
        (Dip, "boogered", new(50.5f, 203)),
        (Dip, "idle2", new(55.5f, 197.5f)),
        (Dip, "hurt", new(56, 239.5f)),
        (Dip, "prime", new(56, 197.5f)),

        (Fly, "idle1", new(65, 191)),
        (Fly, "boogered1", new(19.5f, 236.5f)),
        (Fly, "idle2", new(16.5f, 239.5f)),
        (Fly, "hurt", new(64.5f, 216.5f)),
        (Fly, "attack", new(59, 196.5f)),
        (Fly, "prime1", new(65.5f, 190.5f)),
        (Fly, "prime2", new(36, 220.5f)),
        (Fly, "boogered2", new(63, 193)),

        (Hopper, "idle1", new(67, 189)),
        (Hopper, "booger", new(65.5f, 191)),
        (Hopper, "idle2", new(67, 189)),
        (Hopper, "hurt", new(50, 173)),
        (Hopper, "attack1", new(68.5f, 187.5f)),
        (Hopper, "attack2", new(68.5f, 187.5f)),
        (Hopper, "prime", new(53, 202.5f)),

        (Pooter, "idle1", new(45, 211)),
        (Pooter, "boogered1", new(43.5f, 212.5f)),
        (Pooter, "idle2", new(16, 240)),
        (Pooter, "hurt", new(40, 205.5f)),
        (Pooter, "attack1", new(45, 211)),
        (Pooter, "attack2", new(79.5f, 176.5f)),
        (Pooter, "prime1", new(78.5f, 177.5f)),
        (Pooter, "prime2", new(50, 206)),
        (Pooter, "boogered2", new(79, 177)),

        (Tado, "idleHead", new(59, 198)),
        (Tado, "boogerHead", new(59, 198)),
        (Tado, "hurt", new(77, 209)),
        (Tado, "prime", new(59, 198)),
        (Tado, "attack1", new(47, 210.5f)),
        (Tado, "attack2", new(54.5f, 200.5f)),

        (Blib, "idle1Object", new(59.5f, 196.5f)),
        (Blib, "boogeredObject", new(49, 208)),
        (Blib, "idle2Object", new(68.5f, 205.5f)),
        (Blib, "attackObject", new(59.5f, 196.5f)),
        (Blib, "cringeObject", new(49, 208)),
        (Blib, "deadObject", new(46, 183.5f)),
        (Blib, "primedObject", new(59.5f, 196.5f)),

        (WillOWisp, "idle1", new(51, 205)),
        (WillOWisp, "cringe", new(45, 211)),
        (WillOWisp, "idle2", new(51, 205)),
        (WillOWisp, "hurt", new(74, 209.5f)),
        (WillOWisp, "attack", new(27, 229)),
        (WillOWisp, "prime", new(33.5f, 222.5f)),

        (DigDig, "idleObject", new(74.5f, 181.5f)),
        (DigDig, "attackObject", new(80, 176)),
        (DigDig, "cringeObject", new(68, 188)),
        (DigDig, "hiding2Object", new(70, 186)),
        (DigDig, "hurtObject", new(60, 174.5f)),
        (DigDig, "primedObject", new(72.5f, 183.5f)),

        (Host, "idle1", new(36, 220)),
        (Host, "idle2", new(31.5f, 219)),
        (Host, "attack1", new(73, 183)),
        (Host, "attack2", new(66, 190)),
        (Host, "cringe", new(39, 221)),
        (Host, "hurt", new(63.5f, 192.5f)),

        (Longit, "normalObject", new(56.5f, 199.5f)),
        (Longit, "scrunchedObject", new(56.5f, 199.5f)),
        (Longit, "attackObject", new(79, 177)),
        (Longit, "primedObject", new(56.5f, 199.5f)),

        (Imposter, "idleHead", new(62, 194)),
        (Imposter, "booger", new(60, 198.5f)),
        (Imposter, "hurtHead", new(57, 194.5f)),
        (Imposter, "primeHead", new(61.5f, 194.5f)),
        (Imposter, "attack1Head", new(55.5f, 200.5f)),
        (Imposter, "attack2Head", new(57.5f, 198.5f)),

        (MaskedImposter, "idleHead", new(38.5f, 217.5f)),
        (MaskedImposter, "booger", new(29.5f, 226.5f)),
        (MaskedImposter, "hurtHead", new(0, 231.5f)),
        (MaskedImposter, "attack1Head", new(58, 198)),

        (BlueBoney, "idle-head", new(65.5f, 214)),
        (BlueBoney, "hurt-head", new(53, 178.5f)),
        (BlueBoney, "attack2-head", new(65.5f, 214)),
        (BlueBoney, "attack1-head", new(65.5f, 214)),

        (BoomFly, "idle", new(65, 191)),
        (BoomFly, "hurt", new(60.5f, 191.5f)),
        (BoomFly, "attack", new(28.5f, 227)),
        (BoomFly, "prime", new(37.5f, 218.5f)),

        (Larry, "headIdle", new(58, 198)),
        (Larry, "headHurt", new(59, 192.5f)),
        (Larry, "headAttack", new(67, 189)),
        (Larry, "headPrime", new(59, 197)),

        (Burfer, "idle", new(65, 191)),
        (Burfer, "hurt", new(41, 193)),
        (Burfer, "attack1", new(69, 187)),
        (Burfer, "attack2", new(56, 200)),
        (Burfer, "prime", new(58.5f, 197.5f)),

        (GreenBlobby, "idle", new(31.5f, 224.5f)),
        (GreenBlobby, "attack", new(46, 210)),
        (GreenBlobby, "hurt", new(29, 227)),
        (GreenBlobby, "prime", new(22.5f, 233.5f)),
        (GreenBlobby, "idleHalf", new(31.5f, 224.5f)),
        (GreenBlobby, "attackHalf", new(46, 210)),
        (GreenBlobby, "primeHalf", new(22.5f, 233.5f)),

        (Tader, "idleHead", new(71, 184.5f)),
        (Tader, "cringeHead", new(67.5f, 187.5f)),
        (Tader, "attackHead", new(65, 190)),
        (Tader, "hurtHead", new(64, 191)),
        (Tader, "primeHead", new(65, 190)),

        (PeepEye, "idleObject", new(47.5f, 208.5f)),
        (PeepEye, "primedObject", new(48, 208)),
        (PeepEye, "attackObject", new(35.5f, 220.5f)),

        (Horney, "idleHead", new(62, 194)),
        (Horney, "booger", new(54.5f, 201.5f)),
        (Horney, "hurtHead", new(70.5f, 231.5f)),
        (Horney, "primeHead", new(45, 211)),
        (Horney, "attack1Head", new(52.5f, 203.5f)),
        (Horney, "attack2Head", new(48.5f, 207.5f)),

        (Screecher, "idle", new(65.5f, 190.5f)),
        (Screecher, "boogered", new(62, 194)),
        (Screecher, "hurt", new(33, 236.5f)),
        (Screecher, "cringe", new(66, 190)),

        (Sucker, "idle", new(61.5f, 194.5f)),
        (Sucker, "boogered", new(61.5f, 194.5f)),
        (Sucker, "hurt", new(54.5f, 190)),
        (Sucker, "cringe", new(53.5f, 202.5f)),

        (Stony, "idle", new(64.5f, 191.5f)),
        (Stony, "boogered", new(64.5f, 191.5f)),
        (Stony, "cringe", new(64.5f, 191.5f)),
        (Stony, "prime", new(50.5f, 205.5f)),
        (Stony, "attack", new(72.5f, 183.5f)),

        (Curser, "idle", new(37, 214)),
        (Curser, "boogered", new(36.5f, 215.5f)),
        (Curser, "attack", new(27, 224.5f)),
        (Curser, "hurt", new(23.5f, 223.5f)),
        (Curser, "prime", new(27, 224.5f)),
        (Curser, "cringe", new(36.5f, 215.5f)),

        (Poofer, "idle", new(49, 207)),
        (Poofer, "boogered", new(51.5f, 203.5f)),
        (Poofer, "attack", new(49, 207)),
        (Poofer, "hurt", new(52, 231)),
        (Poofer, "prime", new(40, 217)),
        (Poofer, "cringe", new(51.5f, 203.5f)),

        (Spookie, "idle", new(66, 190)),
        (Spookie, "boogered", new(66, 190)),
        (Spookie, "attack", new(20.5f, 235.5f)),
        (Spookie, "hurt", new(36, 237)),
        (Spookie, "prime", new(20.5f, 235.5f)),
        (Spookie, "cringe", new(66, 190)),

        (MirrorHauntLeft, "idle", new(56.5f, 194)),
        (MirrorHauntLeft, "boogered", new(59.5f, 190.5f)),
        (MirrorHauntLeft, "attack", new(57, 231)),
        (MirrorHauntLeft, "hurt", new(50, 210.5f)),
        (MirrorHauntLeft, "prime", new(57, 231)),
        (MirrorHauntLeft, "cringe", new(59.5f, 190.5f)),

        (MirrorHauntRight, "idle", new(62, 199.5f)),
        (MirrorHauntRight, "boogered", new(65, 195.5f)),
        (MirrorHauntRight, "attack", new(25.5f, 199)),
        (MirrorHauntRight, "hurt", new(45.5f, 206)),
        (MirrorHauntRight, "prime", new(25.5f, 199)),
        (MirrorHauntRight, "cringe", new(65, 195.5f)),

        (Hanger, "idleHead1", new(69.5f, 186.5f)),
        (Hanger, "cringeHead", new(64, 192.5f)),
        (Hanger, "idleHead2", new(69.5f, 186.5f)),
        (Hanger, "primeHead", new(62, 194)),
        (Hanger, "hurtHead", new(72.5f, 186.5f)),

        (Gadros, "idleHead", new(51.5f, 204.5f)),
        (Gadros, "booger", new(51.5f, 204.5f)),
        (Gadros, "hurtHead", new(21.5f, 234.5f)),
        (Gadros, "attack1Head", new(51.5f, 204.5f)),

        (MeatGolem, "headIdle", new(67, 189)),
        (MeatGolem, "headCringe", new(61, 195)),
        (MeatGolem, "headAttack", new(61.5f, 191)),
        (MeatGolem, "headHurt", new(57.5f, 176.5f)),
        (MeatGolem, "headPrime", new(62.5f, 194)),

        (FloatingCultist, "idle", new(68, 188.5f)),
        (FloatingCultist, "boogered", new(68, 188)),
        (FloatingCultist, "attack1", new(68, 188)),
        (FloatingCultist, "attack2", new(68, 188)),
        (FloatingCultist, "hurt", new(62, 219.5f)),
        (FloatingCultist, "cringe", new(68, 188)),
        (FloatingCultist, "spell1", new(68, 188)),
        (FloatingCultist, "spell2", new(17, 239)),

        (WalkingCultist, "idleHead", new(59.5f, 196)),
        (WalkingCultist, "hurtHead", new(52.5f, 186)),
        (WalkingCultist, "attack1Head", new(50.5f, 205.5f)),
        (WalkingCultist, "attack2Head", new(62, 193.5f)),

        (Leechling, "idleHead", new(66, 190)),
        (Leechling, "attack2", new(72.5f, 184)),

        (Greedling, "idleHead", new(53, 203)),
        (Greedling, "attack2", new(57, 199)),

        (Flipper, "idle-head", new(67.5f, 188.5f)),
        (Flipper, "hurt-head", new(73.5f, 197.5f)),
        (Flipper, "prime-head", new(67.5f, 188.5f)),
        (Flipper, "attack2-head", new(67.5f, 188.5f)),

        (ManaWisp, "enemies/mana-wisp-flame", new(56, 199)),
    ];

    /// <summary>The rows of a table that serve a kind: its own, or else those of the kind it is drawn from.</summary>
    private static Dictionary<string, T> DrawnBy<T>(EnemyName kind, (EnemyName Kind, string Piece, T Drawn)[] table)
    {
        var drawn = DrawnAlike.TryGetValue(kind, out var like) ? DrawnBy(like, table) : [];
        foreach (var (_, piece, what) in table.Where(row => row.Kind == kind))
        {
            drawn[piece] = what;
        }

        return drawn;
    }

    /// <summary>
    /// In every pose, boogered or not, the blindfold hides the whole rim of each eye that the pose draws: the rim lies within the band
    /// or the knot of the blindfold's picture; the band reaches no further across than the drawing that holds the eyes. No part of the
    /// blindfold, its tails too, lies over the crown or the health number. A drawing listed with no eyes draws none in its picture.
    /// </summary>
    [Theory]
    [MemberData(nameof(Crowned))]
    public void ABlindfoldHidesTheEyesOfEveryPose(EnemyName kind)
    {
        var enemy = Templates.Build(EnemyModel.TemplateOf(kind)).Get<Enemy>();
        var drawn = DrawnBy(kind, DrawnEyes);
        var art = Path.Combine(FindRoot(AppContext.BaseDirectory), "content", "art");
        var picture = XElement.Load(Path.Combine(art, enemy.Node.Name + ".svg"));
        var shapes = picture.Descendants().Concat(XElement.Load(Path.Combine(art, "_shared.svg")).Descendants())
            .Where(element => element.Attribute("id") is not null).DistinctBy(element => (string)element.Attribute("id")!)
            .ToDictionary(element => "#" + (string)element.Attribute("id")!);
        var eyed = drawn.Where(row => row.Value.Length == 0 && DrawsEyes(picture, row.Key)).Select(row => row.Key).ToList();
        Assert.True(eyed.Count == 0, $"{string.Join(", ", eyed)} draw eyes in {enemy.Node.Name}, where none are listed");
        AssertBlindfoldFits(enemy, drawn, DrawnBy(kind, HeadsDrawn));

        // Whether an element draws an eye in a pose: a dark pupil's button, or one of the faces shared by every kind, with eyes.
        bool DrawsEyes(XElement element, string pose) =>
            (element.Attribute("data-pose")?.Value.Split(' ').Contains(pose) ?? true) && element.Name.LocalName != "defs" && (
                element.Name.LocalName == "button" && string.Equals((string?)element.Attribute("fill"), "#2B2230", StringComparison.OrdinalIgnoreCase)
                || element.Attribute("href")?.Value is { } shape && (EyedFaces.Contains(shape) || shapes.TryGetValue(shape, out var used) && DrawsEyes(used, pose))
                || element.Elements().Any(inner => DrawsEyes(inner, pose)));
    }

    /// <summary>The faces shared by every kind that draw eyes: glaring, dazed and wincing.</summary>
    private static readonly string[] EyedFaces = ["#foe-glare", "#foe-dazed", "#foe-wince"];

    /// <summary>
    /// The Peeper's eyes, in its picture's units: the empty socket on each stalk, and the great eye's iris, its shut seam and the
    /// ends of its stitches, its spiral, and its glaring buttons.
    /// </summary>
    private static readonly Vector3[] Sockets =
        [new(104, 112, 12), new(120, 112, 18), new(138, 110, 12), new(408, 112, 12), new(392, 112, 18), new(374, 110, 12)];

    public static readonly TheoryData<string, Vector3[], Vector2> PeeperHeads = new()
    {
        { "headIdle1", [.. Sockets, new(232, 108, 36)], new(76.8f, 435.2f) },
        { "headIdle2", [.. Sockets, new(280, 108, 36)], new(76.8f, 435.2f) },
        {
            "headHurt1",
            [.. Sockets, new(192, 102, 4), new(224, 112.5f, 4), new(256, 119, 4), new(288, 112.5f, 4), new(320, 102, 4), new(202, 132, 4),
             new(238, 140, 4), new(274, 140, 4), new(310, 132, 4)],
            new(76.8f, 435.2f)
        },
        { "headHurt2", [.. Sockets, new(260, 101, 31)], new(76.8f, 435.2f) },
        { "headAttack1", [.. Sockets, new(256, 106, 34)], new(76.8f, 435.2f) },
        { "headAttack2", [.. Sockets, new(256, 96, 24)], new(76.8f, 435.2f) },
    };

    /// <summary>A boss is no crowned kind, but its blindfold hides its eyes in every pose just as well, and fits its head.</summary>
    [Fact]
    public void APeeperBlindfoldHidesItsEyesInEveryPose()
    {
        var heads = PeeperHeads.ToDictionary(row => (string)row[0], row => ((Vector3[])row[1], (Vector2)row[2]));
        var peeper = PeeperRig.Build().Root.Get<Enemy>();
        var drawn = heads.ToDictionary(row => row.Key, row => row.Value.Item1);
        foreach (var piece in new[] { "legLeft", "legRight", "body", "armLeft", "armRight", "headBooger", "boogerObject" })
        {
            drawn[piece] = [];
        }
        AssertBlindfoldFits(peeper, drawn, heads.ToDictionary(row => row.Key, row => row.Value.Item2), BossPixels);
    }

    /// <summary>A boss's picture is baked at 1.25 pixels a unit.</summary>
    private const float BossPixels = 1.25f;

    /// <summary>
    /// The Duke's eyes on each face he pulls, in the units of the face's own drawing, centred where every size draws it: each eye
    /// with its white, and each shut eye as the ends and the bend of its seam and its lashes, each as wide as the line. None when he
    /// blows out with his eyes screwed up into his brows.
    /// </summary>
    private static readonly Dictionary<string, Vector3[]> DukeEyes = new()
    {
        ["idle"] = [new(-65, -38, 24), new(-51, -38, 24), new(-52, -32, 15), new(58, -42, 37)],
        ["inhale"] = [new(-58, -42, 32), new(58, -42, 37)],
        ["exhale"] = [],
        ["cringe"] =
        [
            new(-88, -44, 4.5f), new(-59, -32, 4.5f), new(-30, -44, 4.5f), new(-78, -32, 4.5f), new(-84, -20, 4.5f), new(-58, -28, 4.5f),
            new(-58, -14, 4.5f), new(36, -44, 4.5f), new(59, -33, 4.5f), new(82, -44, 4.5f),
        ],
    };

    /// <summary>How each of the Duke's sizes draws his face: its middle and its scale in the picture.</summary>
    private static readonly Dictionary<string, (Vector2 Middle, float Scale)> DukeSizes = new()
    {
        ["Large"] = (new(384, 258), 1.2f),
        ["Medium"] = (new(384, 278), 0.92f),
        ["Small"] = (new(384, 294), 0.64f),
    };

    /// <summary>
    /// The Duke's blindfold is drawn in his own picture, one for each size he swells to, not the band the others wear: in every
    /// pose, boogered or not, it hides each eye of the face that each size shows, and it is the purple felt of every other band.
    /// </summary>
    [Fact]
    public void TheDukesOwnBlindfoldHidesHisEyesInEveryPoseAndIsTheSamePurple()
    {
        var duke = DukeRig.Build().Root.Get<Enemy>();
        var faces = DukeEyes.Keys.SelectMany(face => DukeSizes.Keys.Select(size => (Face: face, Size: size))).ToDictionary(face => face.Face + face.Size);
        var seen = new HashSet<string>();
        foreach (var (pose, isBoogered) in duke.figure.Poses.SelectMany(pose => new[] { (pose, false), (pose, true) }))
        {
            duke.figure.Show(pose, isBoogered);
            foreach (var drawing in Drawings(duke, BossPixels))
            {
                var name = drawing.Node.Parent == duke.enemySprites ? drawing.Node.Name : drawing.Node.Parent!.Name;
                if (!faces.TryGetValue(name, out var face))
                {
                    continue;
                }
                var (middle, scale) = DukeSizes[face.Size];
                var band = Piece.Of(duke, $"blind{face.Size}", BossPixels);
                foreach (var eye in DukeEyes[face.Face])
                {
                    var showing = Enumerable.Range(0, 24).Select(step => float.Tau * step / 24)
                        .Select(angle => new Vector2(eye.X + eye.Z * MathF.Cos(angle), eye.Y + eye.Z * MathF.Sin(angle)))
                        .Where(rim => !IsOpaque(band, band.Place(drawing.World(middle + rim * scale)))).ToList();
                    Assert.True(showing.Count == 0, $"{pose}: the eye at {eye} on {name} shows at {string.Join(", ", showing)}");
                }
                seen.Add(name);
            }
        }
        Assert.Equal([.. faces.Keys.Order()], seen.Order());

        var art = Path.Combine(FindRoot(AppContext.BaseDirectory), "content", "art");
        var shared = XElement.Load(Path.Combine(art, "status", "blind.svg"));
        var own = XElement.Load(Path.Combine(art, "bosses", "duke.svg")).Descendants().Single(element => (string?)element.Attribute("id") == "blind");
        foreach (var part in new[] { "felt", "patch" })
        {
            Assert.Equal(Fill(shared, part), Fill(own, part), ignoreCase: true);
        }

        static string Fill(XElement drawing, string part) => drawing.Descendants()
            .Single(element => element.Name.LocalName == "path" && (string?)element.Attribute("class") == part).Attribute("fill")!.Value;
    }

    /// <summary>
    /// Whether a baked picture is opaque at a place in its units: read from the baked pixels, which run from the bottom row up,
    /// each premultiplied with its opacity in the top byte.
    /// </summary>
    private static bool IsOpaque(Piece drawing, Vector2 place) =>
        IsOpaque((drawing.Renderer.Mesh.Picture ?? drawing.Renderer.Material.Texture)!, place * drawing.Pixels);

    /// <summary>Whether a baked picture is opaque at a pixel, counted from its top left corner.</summary>
    private static bool IsOpaque(Texture picture, Vector2 pixel)
    {
        var (width, height, pixels) = BakedPixels.GetOrAdd(picture.File!, file =>
        {
            using var reader = new BinaryReader(File.OpenRead(Content.PathOf(file)));
            var (columns, rows) = (reader.ReadInt32(), reader.ReadInt32());
            var read = new uint[columns * rows];
            using var inflated = new DeflateStream(reader.BaseStream, CompressionMode.Decompress);
            inflated.ReadExactly(MemoryMarshal.AsBytes(read.AsSpan()));
            return (columns, rows, read);
        });
        var (x, y) = ((int)MathF.Floor(pixel.X), (int)MathF.Floor(pixel.Y));
        return x >= 0 && y >= 0 && x < width && y < height && pixels[(height - 1 - y) * width + x] >> 24 >= 224;
    }

    private static readonly ConcurrentDictionary<string, (int Width, int Height, uint[] Pixels)> BakedPixels = [];

    private static string FindRoot(string folder) =>
        File.Exists(Path.Combine(folder, "Pelko.slnx")) ? folder : FindRoot(Path.GetDirectoryName(folder.TrimEnd(Path.DirectorySeparatorChar))!);

    private static void AssertBlindfoldFits(
        Enemy enemy, Dictionary<string, Vector3[]> drawn, Dictionary<string, Vector2> heads, float pixels = Piece.FigurePixels)
    {
        // The felt edge drawn round a shape.
        const float Felt = 2;
        var blindfold = Piece.Of(enemy.blindObject!.Children[0]);
        var crown = enemy.figure.Crown is { } seat ? Piece.Of(seat.Children[0]) : null;
        foreach (var (pose, isBoogered) in enemy.figure.Poses.SelectMany(pose => new[] { (pose, false), (pose, true) }))
        {
            enemy.figure.Show(pose, isBoogered);
            var shown = Drawings(enemy, pixels).ToList();
            var named = $"{pose}{(isBoogered ? ", boogered" : "")}";
            var covered = crown is null ? [] : Crown.Outline.Where(point => Blindfold.Covers(blindfold.Place(crown.World(point)))).ToList();
            Assert.True(covered.Count == 0, $"{named}: the blindfold covers the crown at {string.Join(", ", covered)}");
            var onBadge = HealthNumber(enemy).Where(point => Blindfold.Covers(blindfold.Place(point))).ToList();
            Assert.True(onBadge.Count == 0, $"{named}: the blindfold lies over the health number at {string.Join(", ", onBadge)}");
            var unlisted = shown.Select(PieceOf).Where(piece => !drawn.ContainsKey(piece)).ToList();
            Assert.True(unlisted.Count == 0, $"{named}: no eyes are listed for {string.Join(", ", unlisted)}");
            if (shown.Where(drawing => drawn[PieceOf(drawing)].Length > 0).MaxBy(drawing => drawing.Renderer.Order) is not { } face)
            {
                continue;
            }
            foreach (var eye in drawn[PieceOf(face)])
            {
                var showing = Enumerable.Range(0, 24).Select(step => float.Tau * step / 24)
                    .Select(angle => new Vector2(eye.X + eye.Z * MathF.Cos(angle), eye.Y + eye.Z * MathF.Sin(angle)))
                    .Where(rim => !Blindfold.Hides(blindfold.Place(face.World(rim)))).ToList();
                Assert.True(showing.Count == 0, $"{named}: the eye at {eye} in {PieceOf(face)} shows at {string.Join(", ", showing)}");
            }

            // The band reaches no further across than the head that it covers; only the knot and its tails go past.
            Assert.True(heads.TryGetValue(PieceOf(face), out var head), $"{named}: no head is listed for {PieceOf(face)}");
            var ends = new[] { new Vector2(4, 33), new Vector2(100, 32) }.Select(end => face.Place(blindfold.World(end)).X).Order().ToList();
            Assert.True(ends[0] >= head.X - Felt && ends[1] <= head.Y + Felt,
                $"{named}: the band reaches from {ends[0]:0.#} to {ends[1]:0.#} across {PieceOf(face)}, drawn from {head.X} to {head.Y}");
        }

        // A piece's drawing hangs on the piece; a cut-out straight on the figure is a piece of its own.
        string PieceOf(Piece drawing) => (drawing.Node.Parent == enemy.enemySprites ? drawing.Node : drawing.Node.Parent!).Name;
    }

    /// <summary>
    /// Points over the health number on its badge, as it stands beside the figure, seen straight on: a single figure, for a crowned
    /// kind's health is at most 9, 40 of the badge's 128 units tall and 24 wide about the number's place in its picture. None for a
    /// boss, whose health shows elsewhere.
    /// </summary>
    private static IEnumerable<Vector3> HealthNumber(Enemy enemy)
    {
        const float Width = 0.29f;
        const int Steps = 8;
        return enemy.boss ? [] : Enumerable.Range(0, (Steps + 1) * (Steps + 1))
            .Select(step => new Vector2(52 + 24f * (step % (Steps + 1)) / Steps, 40 + 40f * (step / (Steps + 1)) / Steps) / 128)
            .Select(share => enemy.HealthIconPlace + new Vector3((share.X - 0.5f) * Width, (0.5f - share.Y) * Width, 0));
    }

    /// <summary>The cut-outs of the kind's own picture that show.</summary>
    private static IEnumerable<Piece> Drawings(Enemy enemy, float pixels = Piece.FigurePixels, string? art = null)
    {
        return enemy.enemySprites.Subtree().Where(node => node.Find<MeshRenderer>() is { } renderer && Shows(node)
            && (renderer.Mesh.Picture ?? renderer.Material.Texture)!.Name.StartsWith(art ?? enemy.Node.Name, StringComparison.Ordinal))
            .Select(node => Piece.Of(node, pixels));

        bool Shows(Node node) => node.Active && (node == enemy.enemySprites || node.Parent is { } parent && Shows(parent));
    }

    /// <summary>
    /// Whatever a pose does with the head, and whichever pose came before it, the crown and the blindfold show with it, and keep their
    /// own shape and size on the head as the pose's drawing scales it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Crowned))]
    public void AChampionsMarkersShowAndKeepTheirShapeInEveryPose(EnemyName kind)
    {
        var enemy = Templates.Build(EnemyModel.TemplateOf(kind)).Get<Enemy>();
        var (figure, crown, eyes) = (enemy.figure, enemy.figure.Crown!, enemy.blindObject!);
        var (size, blindfold) = (InWorld(crown), OnHead(eyes));
        eyes.Active = true;
        var shows = figure.Poses.SelectMany(pose => new[] { (pose, false), (pose, true) }).ToList();
        foreach (var (pose, isBoogered) in shows.Concat(Enumerable.Reverse(shows)))
        {
            figure.Show(pose, isBoogered);
            Assert.True(Shows(crown) && Shows(eyes), $"{pose}: the crown or the blindfold hangs on a piece that the pose hides");
            Assert.True(Vector2.Distance(size, InWorld(crown)) < 0.001f, $"{pose}: the crown is scaled by {InWorld(crown) / size}");
            var stretch = OnHead(eyes) / blindfold;
            Assert.True(MathF.Abs(stretch.X - stretch.Y) < 0.001f, $"{pose}: the blindfold is stretched by {stretch}");
        }

        bool Shows(Node node) => node.Active && (node == enemy.enemySprites || node.Parent is { } parent && Shows(parent));

        // Its scale as seen on the drawing that leads the pose.
        Vector3 OnHead(Node marker) => marker.WorldScale / Lead().WorldScale;

        // Its scale in the world, where it may grow or shrink as the drawing that leads the pose does, but keeps its shape however
        // unevenly that drawing is stretched.
        Vector2 InWorld(Node marker) => new Vector2(marker.WorldScale.X, marker.WorldScale.Y) / MathF.Sqrt(MathF.Abs(Lead().WorldScale.X * Lead().WorldScale.Y));

        Node Lead() => figure.currentSprite?.spriteObject ?? enemy.enemySprites;
    }

    /// <summary>The crown's picture, in its units: the rim of its points, the balls on their tips, and the corners of its band.</summary>
    private static class Crown
    {
        private static readonly Vector2[] Points = [new(26, 104), new(16, 50), new(42, 72), new(64, 40), new(86, 72), new(112, 50), new(102, 104)];

        public static readonly Vector2[] Outline =
        [
            .. Points.Zip(Points.Skip(1).Append(Points[0])).SelectMany(edge => new[] { edge.First, (edge.First + edge.Second) / 2 }),
            .. new Vector2[] { new(16, 47), new(64, 36), new(112, 47) }.SelectMany(tip => Enumerable.Range(0, 8)
                .Select(step => tip + 7 * new Vector2(MathF.Cos(float.Tau * step / 8), MathF.Sin(float.Tau * step / 8)))),
            new(17, 109), new(111, 109), new(22, 120), new(64, 114), new(106, 120),
        ];
    }

    /// <summary>The opaque felt of the blindfold's picture, in its units: the band, whose edges sag, and the knot.</summary>
    private static class Blindfold
    {
        private static readonly Vector2[] Band = [.. Curve(new(4, 18), new(54, 6), new(100, 18)), .. Curve(new(100, 46), new(54, 36), new(4, 48))];

        private static readonly Vector2[][] Tails = [[new(102, 28), new(118, 6), new(124, 22)], [new(102, 36), new(124, 44), new(112, 60)]];

        public static bool Hides(Vector2 place) => Vector2.Distance(place, new Vector2(102, 32)) <= 10 || Within(Band, place);

        /// <summary>Whether any of the blindfold's felt lies there, the tails that fly from its knot too.</summary>
        public static bool Covers(Vector2 place) => Hides(place) || Tails.Any(tail => Within(tail, place));

        private static IEnumerable<Vector2> Curve(Vector2 from, Vector2 bend, Vector2 to) => Enumerable.Range(0, 13)
            .Select(step => step / 12f)
            .Select(t => (1 - t) * (1 - t) * from + 2 * t * (1 - t) * bend + t * t * to);

        private static bool Within(Vector2[] shape, Vector2 place)
        {
            var inside = false;
            for (int i = 0, j = shape.Length - 1; i < shape.Length; j = i++)
            {
                var (a, b) = (shape[i], shape[j]);
                inside ^= a.Y > place.Y != b.Y > place.Y && place.X < (b.X - a.X) * (place.Y - a.Y) / (b.Y - a.Y) + a.X;
            }
            return inside;
        }
    }

    /// <summary>A cut-out, and the way between its picture's units (y down) and the world.</summary>
    private sealed record Piece(Node Node, MeshRenderer Renderer, float Pixels = Piece.FigurePixels)
    {
        /// <summary>A figure's picture is baked at two pixels a unit.</summary>
        public const float FigurePixels = 2;

        /// <summary>The cut-out that draws a piece of the kind's picture.</summary>
        public static Piece Of(Enemy enemy, string piece, float pixels = FigurePixels)
        {
            var picture = Texture.Load($"{enemy.Node.Name}:{piece}");
            var node = enemy.figure[piece].Subtree().First(node => node.Find<MeshRenderer>() is { } renderer
                && (renderer.Mesh.Picture ?? renderer.Material.Texture) == picture);
            return Of(node, pixels);
        }

        public static Piece Of(Node cutout, float pixels = FigurePixels) => new(cutout, cutout.Get<MeshRenderer>(), pixels);

        public Vector2 Place(Vector3 world)
        {
            var (origin, across, down) = Frame();
            var local = Node.ToLocal(world) - origin;
            return new(Vector3.Dot(local, across) / across.LengthSquared(), Vector3.Dot(local, down) / down.LengthSquared());
        }

        public Vector3 World(Vector2 place)
        {
            var (origin, across, down) = Frame();
            return Node.ToWorld(origin + across * place.X + down * place.Y);
        }

        /// <summary>A point of the plane that the picture lies in, and the way it faces, in the world.</summary>
        public (Vector3 Origin, Vector3 Normal) Plane()
        {
            var origin = World(Vector2.Zero);
            return (origin, Vector3.Normalize(Vector3.Cross(World(Vector2.UnitX) - origin, World(Vector2.UnitY) - origin)));
        }

        /// <summary>Where the picture's top left corner lies, and the steps of one unit across and down it, in the cut-out's own space.</summary>
        private (Vector3 Origin, Vector3 Across, Vector3 Down) Frame()
        {
            var units = (Renderer.Mesh.Picture ?? Renderer.Material.Texture)!.Size / Pixels;
            var corners = Renderer.Mesh.Corners;
            var (a, b, c) = (corners[0], corners[1], corners[2]);
            var (uvB, uvC) = (b.Uv - a.Uv, c.Uv - a.Uv);
            var determinant = uvB.X * uvC.Y - uvB.Y * uvC.X;
            var perU = ((b.Position - a.Position) * uvC.Y - (c.Position - a.Position) * uvB.Y) / determinant;
            var perV = ((c.Position - a.Position) * uvB.X - (b.Position - a.Position) * uvC.X) / determinant;
            var atTopLeft = a.Position - perU * a.Uv.X + perV * (1 - a.Uv.Y);
            return (atTopLeft, perU / units.X, -perV / units.Y);
        }
    }

    /// <summary>
    /// A hanging kind swings to one side a quarter of the way through its round and to the other three quarters of the way, however
    /// slow its round; beside that it only dips below where it rests and sways towards the hero, never up or back.
    /// </summary>
    [Theory]
    [InlineData(Hanger, Hover)]
    [InlineData(Tutorial, 0)]
    public void AHangingKindSwingsAcrossAndDipsAndSwaysForward(EnemyName kind, float rest)
    {
        const float Settled = 0.15f;
        const float Slip = 0.005f;
        var rig = Begin(kind, Scene.Idle).enemySprites;
        Driver.Run(Settled);
        var (least, most, leftAt, rightAt) = (rig.LocalPosition, rig.LocalPosition, 0f, 0f);
        for (var elapsed = 0f; elapsed < 22; elapsed += Driver.FrameSeconds)
        {
            Driver.Step();
            var place = rig.LocalPosition;
            (leftAt, rightAt) = (place.X < least.X ? elapsed : leftAt, place.X > most.X ? elapsed : rightAt);
            (least, most) = (Vector3.Min(least, place), Vector3.Max(most, place));
        }
        Assert.Equal((-0.1f, 0.1f), (MathF.Round(least.X, 3), MathF.Round(most.X, 3)));
        Assert.Equal(3, rightAt / leftAt, 0.1f);
        Assert.InRange(least.Y, rest - 0.1f - Slip, rest - Slip);
        Assert.InRange(most.Y, rest - Slip, rest + Slip);
        Assert.InRange(least.Z, -Slip, Slip);
        Assert.InRange(most.Z, Slip, 0.1f + Slip);
    }

    /// <summary>The moment the blow lands and the moment the attack step ends, from the start of the attack.</summary>
    [Theory]
    [InlineData(Hanger, 0.575f, 1.275f)]
    [InlineData(PeepEye, 0.275f, 0.475f)]
    public void AStrikeLandsAndEndsOnItsBeat(EnemyName kind, float hit, float end)
    {
        const float Margin = 0.02f;
        Begin(kind, Scene.Strike);
        var step = Game.model.pelkoEvent;
        var heard = new List<(float Hearts, bool Attacking)>();
        var elapsed = 0f;
        foreach (var moment in new[] { hit - Margin, hit + Margin, end - Margin, end + Margin })
        {
            Driver.Run(moment - elapsed);
            elapsed = moment;
            heard.Add((HeartsLost, ReferenceEquals(Game.model.pelkoEvent, step)));
        }
        Assert.Equal([(0, true), (0.5f, true), (0.5f, true), (0.5f, false)], heard);
    }

    /// <summary>A tader's lean about its width: back in the boogered pop and through the wobble, and evenly upright again as it idles.</summary>
    [Theory]
    [InlineData(Scene.Boogered, 0.1f, -32)]
    [InlineData(Scene.Boogered, 1, -32)]
    [InlineData(Scene.IdleAfterBoogers, 0.075f, -16)]
    [InlineData(Scene.IdleAfterBoogers, 0.15f, 0)]
    public void ATaderLeansBackWhenBoogeredAndStraightensEvenly(Scene scene, float moment, float degrees)
    {
        var rig = Begin(Tader, scene).enemySprites;
        Driver.Run(moment);
        // Half way through an even ease it has come half way; a quick start would have it nearly upright by then.
        Assert.Equal(degrees, Signed(rig.LocalAngles.X), 3f);
    }

    [Fact]
    public void ATaderSwingsItsLegsBackInHalfASecondWhateverThePaceOfItsStride()
    {
        const float Swing = 18;
        const float Near = 0.01f;
        var tader = Begin(Tader, Scene.Idle);
        var legs = tader.figure["legs"];
        var swings = new List<float>();
        for (var stride = 0; stride < 4; stride++)
        {
            tader.AnimateIdle();
            var elapsed = 0f;
            RunUntil(() => Signed(legs.LocalAngles.Z) >= Swing - Near);
            var forward = elapsed;
            RunUntil(() => Signed(legs.LocalAngles.Z) <= -Swing + Near);
            swings.Add(elapsed - forward);

            void RunUntil(Func<bool> reached)
            {
                while (!reached() && elapsed < 5)
                {
                    Driver.Step();
                    elapsed += Driver.FrameSeconds;
                }
            }
        }
        Assert.All(swings, seconds => Assert.Equal(0.5f, seconds, 2 * Driver.FrameSeconds));
    }

    private static float Signed(float degrees) => degrees > 180 ? degrees - 360 : degrees;

    private Enemy Begin(EnemyName kind, Scene scene)
    {
        if (scene == Scene.NoChapter)
        {
            Game.sheet.currentFloor = 0;
        }
        var striking = scene is Scene.Strike or Scene.LeechAfterStrike;
        var enemy = Place(kind, 1, striking ? 2 : 1, primed: striking, health: 9);
        Driver.Run(1);
        var (pause, steps) = Steps(scene);
        for (var step = 0; step < steps.Length; step++)
        {
            if (step > 0 && pause > 0)
            {
                Driver.Run(pause);
            }
            steps[step](enemy);
        }
        return enemy;
    }

    /// <summary>What a scene does to the enemy, one step after another with a pause between; the last step starts the moments.</summary>
    private (float Pause, Action<Enemy>[] Steps) Steps(Scene scene)
    {
        static void Prime(Enemy enemy) => enemy.AnimatePrime();
        static void Idle(Enemy enemy) => enemy.AnimateIdle();
        static void Hurt(Enemy enemy) => enemy.AnimateHurt();
        static void Booger(Enemy enemy) => enemy.Booger(1);
        static void HitHard(Enemy enemy) => enemy.Hurt(1, Enemy.AttackImmunity.SuperAttack);
        const float Settled = 0.15f;
        const float HalfLean = 0.05f;
        const float Throb = 0.2f;

        void Strike(Enemy enemy)
        {
            Arena.StartEnemiesTurn();
            Driver.RunUntil(() => !enemy.primed, 10);
        }

        return scene switch
        {
            Scene.Strike => (0, [Strike]),
            Scene.LeechAfterStrike => (0, [Prime, enemy =>
            {
                // The attack sets off as the throb is at its widest.
                Driver.Run(Settled + Throb);
                Game.events.SetEvent(new PelkoEvent());
                enemy.AnimateAttack();
                Driver.Run(2);
                ((LeecherEnemy)enemy).Leech();
            }]),
            Scene.Idle => (1, [Prime, Idle]),
            Scene.Prime => (0, [Prime]),
            Scene.Boogered => (0, [Booger]),
            Scene.IdleAfterBoogers => (1, [Booger, Idle]),
            Scene.Reboogered => (0.8f, [Booger, enemy => enemy.AnimateBoogered()]),
            Scene.ReboogeredInPop => (0.05f, [Booger, enemy => enemy.AnimateBoogered()]),
            Scene.PrimedOnceSettled => (Settled, [Idle, Prime]),
            Scene.HurtOnceSettled => (Settled, [Idle, Hurt]),
            Scene.Unprimed => (2 * Settled, [Prime, Idle]),
            Scene.HurtAgainMidHurt => (HalfLean, [Hurt, Hurt]),
            Scene.BoogeredMidHurt => (HalfLean, [Hurt, Booger]),
            Scene.IdleMidHurt => (HalfLean, [Hurt, Idle]),
            Scene.PrimedMidHurt => (HalfLean, [Hurt, Prime]),
            Scene.SpelledMidHurt => (HalfLean, [Hurt, enemy => _ = enemy is RedBlobbyEnemy red && red.CanSpell() && red.CastShield()]),
            Scene.Hurt => (0, [Hurt]),
            Scene.BoogeredPrime => (1, [Booger, Prime]),
            Scene.HalvedBoogeredPrime => (1, [HitHard, Booger, Prime]),
            Scene.HalvedHurt => (1, [HitHard, HitHard]),
            Scene.SlowHurt => (0, [_ => Game.model.enemyAnimationSpeed = 2, HitHard]),
            Scene.Emptied => (0, [enemy => enemy.health = 0, Hurt]),
            _ => (0, []),
        };
    }
}
