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
        { Tado, Scene.Hurt, 0.2f, Marker.Blindfold, new(181.4f, 164.3f) },
        { Greedling, Scene.Hurt, 0.2f, Marker.Crown, new(176.3f, 130.8f) },

        // Primed, the body throbs to 0.909 of its height.
        { Tado, Scene.Prime, 0.35f, Marker.Crown, new(128, 66) },
        { Leechling, Scene.Prime, 0.35f, Marker.Blindfold, new(133.5f, 110.6f) },

        // Winding up, the crouching body, whose head is drawn squashed, squashes to 0.8 of its height.
        { Tado, Scene.Strike, 0.3f, Marker.Crown, new(128, 102.8f) },
        { Leechling, Scene.Strike, 0.3f, Marker.Crown, new(128, 102.8f) },
        { Greedling, Scene.Strike, 0.3f, Marker.Blindfold, new(131.8f, 139.4f) },

        // Biting, they sit on a head at its own size; boogered, once the pop has played, on the head that lolls to one side.
        { Tado, Scene.Strike, 0.65f, Marker.Blindfold, new(128, 81) },
        { Leechling, Scene.LeechAfterStrike, 0.35f, Marker.Blindfold, new(132, 69) },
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
        { Longit, "Attack", "attackObject", new(128, 156), new(135, 181.2f) },
        { Longit, "Prime", "primedObject", new(128, 112), new(128, 150) },
        { Longit, "Scrunch", "scrunchedObject", new(128, 54), new(128, 92) },
        { Longit, "Boogered", "scrunchedObject", new(128, 54), new(128, 92) },

        // A hopper's drawings lift and sink the figure from its first stride; primed, it crouches wide, and hurt, it reels back.
        { Hopper, "idle2", "idle2", new(128, 56), new(140, 97) },
        { Hopper, "prime", "prime", new(127.6f, 121), new(127.6f, 164.4f) },
        { Hopper, "attack1", "attack1", new(128, 48), new(135, 82.5f) },
        { Hopper, "hurt", "hurt", new(90.9f, 79.9f), new(123.2f, 140.1f) },

        // Heads drawn stretched and turned about the neck, the feet or the middle.
        { Imposter, "attack1", "attack1Head", new(128, 44.1f), new(145.5f, 103.6f) },
        { WalkingCultist, "hurt", "hurtHead", new(99.2f, 59.5f), new(133.5f, 113.7f) },
        { MeatGolem, "prime", "headPrime", new(128, 14.8f), new(137.7f, 68.2f) },
        { Larry, "hurt", "headHurt", new(116.2f, 144.3f), new(143.1f, 187.8f) },
        { BoomFly, "hurt", "hurt", new(112, 82), new(132.6f, 139.5f) },
        { Fly, "attack", "attack", new(127.8f, 78.4f), new(143.8f, 131.2f) },
        { Poofer, "prime", "prime", new(128.4f, 39), new(128.4f, 124.1f) },
        { WillOWisp, "hurt", "hurt", new(161.7f, 107.4f), new(146, 187.5f) },
        { Tado, "prime", "prime", new(128, 50), new(133, 99) },

        // Dazed, a tado and its kin, a burfer and a blobby have one eye crossed out and the other hanging out low on the right;
        // knocked, a tader and a screecher have one wide and the other hanging. The blindfold slants down to both.
        { Tado, "hurt", "hurt", new(155.6f, 59.4f), new(158.5f, 118) },
        { Greedling, "hurt", "hurt", new(155.6f, 59.4f), new(158.5f, 118) },
        { Leechling, "hurt", "hurt", new(155.6f, 59.4f), new(158.5f, 118) },
        { Burfer, "hurt", "hurt", new(100.4f, 55.5f), new(135, 128.5f) },
        { Tader, "hurt", "hurtHead", new(128, 54), new(143, 130) },
        { Screecher, "hurt", "hurt", new(145.1f, 72.2f), new(148, 133.5f) },

        // A blobby's eyes are large and low: round at rest, a glare primed, drawn higher up the stretched face striking, and dazed hurt.
        { GreenBlobby, "idle", "idle", new(128, 60), new(134, 182) },
        { RedBlobby, "idleHalf", "idleHalf", new(128, 112), new(134, 182) },
        { BlackBlobby, "prime", "prime", new(127.8f, 73.6f), new(131, 183) },
        { GreenBlobby, "primeHalf", "primeHalf", new(128, 112), new(131, 183) },
        { GreenBlobby, "attack", "attack", new(128, 48.4f), new(131, 163) },
        { RedBlobby, "attackHalf", "attackHalf", new(128, 112), new(131, 163) },
        { BlackBlobby, "hurt", "hurt", new(128, 60), new(136, 186.3f) },
        { RedBlobby, "hurtHalf", "primeHalf", new(128, 112), new(131, 183) },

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

    /// <summary>A seat that lays the blindfold is refused a later place for it, which would never take effect.</summary>
    [Fact]
    public void ASeatsPlaceForTheBlindfoldIsGivenOnce()
    {
        var rig = EnemyRig.Flying(new CurserEnemy(), "enemies/curser").Poses<FloaterEnemy.Sprite>().Markers(62, 103)
            .Seat("hurt", new(145.9f, 58.2f), new(142, 111), turn: 14);
        Assert.Throws<ArgumentException>(() => rig.EyesAt(new(142, 109.5f), pieces: "hurt"));
        rig.EyesAt(new(128, 110.5f), pieces: "cringe").EyesAt(new(128, 110.5f), pieces: "cringe");
    }

    /// <summary>A boss's picture is baked at 1.25 pixels a unit.</summary>
    private const float BossPixels = 1.25f;

    /// <summary>The faces the Duke pulls, each drawn at every size he swells to.</summary>
    private static readonly string[] DukeFaces = ["idle", "inhale", "exhale", "cringe"];

    private static readonly string[] DukeSizes = ["Large", "Medium", "Small"];

    /// <summary>
    /// The Duke's blindfold is drawn in his own picture, one for each size he swells to, not the band the others wear: in every
    /// pose, boogered or not, it hides the eyes that his pictures mark on the face that each size shows, and it is the purple felt
    /// of every other band.
    /// </summary>
    [Fact]
    public void TheDukesOwnBlindfoldHidesHisEyesInEveryPoseAndIsTheSamePurple()
    {
        var duke = DukeRig.Build().Root.Get<Enemy>();
        var faces = DukeFaces.SelectMany(face => DukeSizes.Select(size => (Face: face, Size: size))).ToDictionary(face => face.Face + face.Size);
        var (seen, eyed) = (new HashSet<string>(), new HashSet<string>());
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
                var band = Piece.Of(duke, $"blind{face.Size}", BossPixels);
                var eyes = EyesOf(drawing);
                var showing = eyes.Where(eye => Nearby.All(near => !IsOpaque(band, band.Place(drawing.World(eye + near))))).ToList();
                Assert.True(showing.Count < Showing,
                    $"{pose}: {showing.Count} units of eye show on {name}, from {showing.FirstOrDefault():0.#} to {showing.LastOrDefault():0.#}");
                seen.Add(name);
                if (eyes.Length > 0)
                {
                    eyed.Add(face.Face);
                }
            }
        }
        Assert.Equal([.. faces.Keys.Order()], seen.Order());
        Assert.Equal(["cringe", "idle", "inhale"], eyed.Order());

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

    /// <summary>
    /// In every pose, boogered or not, at rest and seen straight on, no part of the blindfold, its tails too, lies over the crown or
    /// the health number. A crown that stands in front of the band may hide some of it, as the arsemouth's does, seated on its rump
    /// below the band that runs from one eye on its stalk to the other.
    /// </summary>
    [Theory]
    [MemberData(nameof(Crowned))]
    public void ABlindfoldLiesClearOfTheCrownAndTheHealthNumberInEveryPose(EnemyName kind)
    {
        var enemy = Templates.Build(EnemyModel.TemplateOf(kind)).Get<Enemy>();
        var blindfold = Piece.Of(enemy.blindObject!.Children[0]);
        var crown = Piece.Of(enemy.figure.Crown!.Children[0]);
        foreach (var (pose, isBoogered) in enemy.figure.Poses.SelectMany(pose => new[] { (pose, false), (pose, true) }))
        {
            enemy.figure.Show(pose, isBoogered);
            var named = $"{pose}{(isBoogered ? ", boogered" : "")}";
            var covered = Crown.Outline.Where(point => Blindfold.Covers(blindfold.Place(crown.World(point))) && IsInFront(point)).ToList();
            Assert.True(covered.Count == 0, $"{named}: the blindfold covers the crown at {string.Join(", ", covered)}");
            var onBadge = HealthNumber(enemy).Where(point => Blindfold.Covers(blindfold.Place(point))).ToList();
            Assert.True(onBadge.Count == 0, $"{named}: the blindfold lies over the health number at {string.Join(", ", onBadge)}");
        }

        // Whether the band is nearer the camera than the crown where it lies over a point of it; the camera looks along +z.
        bool IsInFront(Vector2 point)
        {
            var onCrown = crown.World(point);
            return blindfold.World(blindfold.Place(onCrown)).Z < onCrown.Z;
        }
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
