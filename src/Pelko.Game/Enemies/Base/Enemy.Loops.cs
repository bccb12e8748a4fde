namespace Pelko.Game;

// The idle, prime, boogered and hurt animations that several kinds share.
public partial class Enemy
{
    /// <summary>The height of a flyer's rig at the bottom of its bob.</summary>
    public const float HoverHeight = 1.068065f;

    /// <summary>The time in which a new animation takes over from the last.</summary>
    protected const float LeadIn = 0.15f;

    /// <summary>Squashes and recovers without end: the rig, or a body of its own if given one.</summary>
    protected Sequence Breathe(
        float width, float height, float squashTime, float recoverTime, Ease ease = Ease.OutQuad, Node? body = null)
    {
        var moved = body ?? enemySprites;
        return Steps()
            .Append(moved.Scale(new Vector3(width, height, 1), squashTime, ease))
            .Append(moved.Scale(Vector3.One, recoverTime, ease))
            .Loop();
    }

    /// <summary>Alternates two poses without end.</summary>
    protected Sequence Flap(Enum first, Enum second, float beat = 0.15f) =>
        Steps().Then(Show(first)).Wait(beat).Then(Show(second)).Wait(beat).Loop();

    /// <summary>Goes to one value and then another without end, each in the same time; for example with <c>rig.LocalMoveY</c>.</summary>
    protected static Sequence Swing(Func<float, float, Ease, Tween> step, float first, float second, float seconds) =>
        Steps().Append(step(first, seconds, Ease.InOutQuad)).Append(step(second, seconds, Ease.InOutQuad)).Loop();

    /// <summary>A flyer's idle drift: it settles at a point, then wanders across, bobs and sways, mirroring that point.</summary>
    protected Sequence Hover(Vector3 point, float tempo, int bobs = 6) => Steps()
        .Append(enemySprites.LocalMove(point, LeadIn))
        .Append(Swing(enemySprites.LocalMoveX, -point.X, point.X, 4 * tempo))
        .Join(Swing(enemySprites.LocalMoveY, HoverHeight, point.Y, 4 * tempo / bobs))
        .Join(Swing(enemySprites.LocalMoveZ, -point.Z, point.Z, 2 * tempo));

    /// <summary>
    /// A floater's idle drift, repeated over a period: from over the middle of its cell it wanders to one side, across to the other and
    /// back, while it bobs six times and sways twice in depth, each time out to a far point and back to rest. Unless told otherwise it
    /// bobs down to the bottom of a flyer's bob and sways to the mirror of its resting depth. Each bob and sway takes a share of the
    /// time that its place in the period allows; a share above 1 overlaps the next.
    /// </summary>
    protected Sequence Waft(Vector3 rest, float period, float side, float share = 1, Vector3? far = null)
    {
        var (low, deep) = far is { } point ? (point.Y, point.Z) : (HoverHeight, -rest.Z);
        const int Bobs = 6;
        const int Sways = 2;
        var (bobTime, swayTime) = (share * period / (2 * Bobs), share * period / (2 * Sways));
        var drift = Steps()
            .Append(enemySprites.LocalMoveX(-side, period / 4, Ease.OutQuad))
            .Append(enemySprites.LocalMoveX(side, period / 2, Ease.InOutQuad))
            .Append(enemySprites.LocalMoveX(0, period / 4, Ease.InQuad));
        for (var bob = 0; bob < Bobs; bob++)
        {
            var start = bob * period / Bobs;
            drift.Insert(start, enemySprites.LocalMoveY(low, bobTime, Ease.InOutQuad))
                .Insert(start + period / (2 * Bobs), enemySprites.LocalMoveY(rest.Y, bobTime, Ease.InOutQuad));
        }
        for (var sway = 0; sway < Sways; sway++)
        {
            var start = sway * period / Sways;
            drift.Insert(start, enemySprites.LocalMoveZ(deep, swayTime, Ease.InOutQuad))
                .Insert(start + period / (2 * Sways), enemySprites.LocalMoveZ(rest.Z, swayTime, Ease.InOutQuad));
        }
        return Steps().Append(enemySprites.LocalMove(rest, LeadIn)).Append(drift.Loop());
    }

    /// <summary>
    /// The idle of a figure that dangles: it breathes, flaps between two faces, and swings a tenth to either side of where it rests,
    /// dipping a tenth below and swaying a tenth towards the hero, at a slow pace drawn anew each time.
    /// </summary>
    protected void Dangle(Vector3 rest, Enum first, Enum second)
    {
        const float Reach = 0.1f;
        var tempo = Tempo(2.75f, 3.25f);
        Animate()
            .Append(Unsquash(LeadIn))
            .Append(Breathe(1.05f, 0.95f, 1, 1, Ease.InOutQuad))
            .Join(Flap(first, second, beat: 1))
            .Insert(0, Waft(rest, period: 8 * tempo, side: Reach, share: tempo, far: rest + new Vector3(0, -Reach, Reach)));
    }

    /// <summary>A boogered flyer's quick, heavy bob.</summary>
    protected Sequence Flounder() => Steps()
        .Append(enemySprites.LocalMove(new Vector3(0, 1.1f, 0), LeadIn))
        .Append(Swing(enemySprites.LocalMoveY, HoverHeight, 1.1f, 0.2f));

    /// <summary>
    /// Springs up thin and settles, turning back about its width by some degrees or standing straight. A deep pop stretches in depth
    /// where a plain one stretches upward.
    /// </summary>
    protected Sequence Pop(float tilt = 0, bool deep = false) => Steps()
        .Append(enemySprites.Scale(deep ? new Vector3(0.5f, 1, 2) : new Vector3(0.5f, 2, 1), 0.1f))
        .Join(enemySprites.LocalRotate(new Vector3(tilt, 0, 0), 0.1f))
        .Append(Unsquash(0.3f));

    /// <summary>The whole idle animation of a blob: it stretches and slumps, turning by up to some degrees each time.</summary>
    protected void Bounce(Enum rising, Enum landing, float tempo, float turn = 0, float turnTime = 0.25f)
    {
        var bounce = Steps()
            .Then(Show(rising))
            .Append(Squash(0.8f, 1.25f, 0.3f * tempo, Ease.InQuad))
            .Append(Squash(1.125f, 0.889f, 0.2f * tempo, Ease.InQuad))
            .Then(Show(landing))
            .Then(() => RotateRandomY(-turn, turn, turnTime))
            .Append(Squash(1.25f, 0.8f, 0.2f * tempo))
            .Append(Unsquash(0.3f * tempo, Ease.InQuad));
        Animate().Append(Unsquash(LeadIn)).Append(bounce.Loop());
    }

    /// <summary>
    /// The whole prime animation of most kinds: it rears, crouches, and throbs with impatience. The tempo paces all of it unless
    /// the rearing and crouching are given a pace of their own.
    /// </summary>
    protected Sequence Throb(Enum prime, float tempo = 1, float? leadInTempo = null) => Animate()
        .Append(Squash(0.8f, 1.25f, LeadIn * (leadInTempo ?? tempo)))
        .Join(Straighten(LeadIn * (leadInTempo ?? tempo)))
        .Append(Squash(1.25f, 0.8f, LeadIn * (leadInTempo ?? tempo)))
        .Then(Show(prime))
        .Append(Steps().Append(Squash(1.5f, 0.66f, 0.15f * tempo)).Append(Squash(1.25f, 0.8f, 0.2f * tempo)).Loop());

    /// <summary>
    /// The whole boogered animation of most kinds. What is joined to it starts with the wobble, after the pop. It pops from whatever
    /// squash it was caught in unless told to pop from its own size.
    /// </summary>
    protected Sequence Struggle(Enum boogered, float tilt = 0, bool fromOwnSize = false)
    {
        var animation = fromOwnSize ? AnimateUnsquashed() : Animate();
        TurnOnSprite(boogered);
        return animation.Append(Pop(tilt)).Append(Breathe(1.111f, 0.9f, 0.5f, 0.3f));
    }

    /// <summary><see cref="Struggle"/> for a big body, which throws off a second burst of goo as it is hit.</summary>
    protected Sequence GooeyStruggle(Enum boogered, bool fromOwnSize = false)
    {
        BoogerGibs();
        return Struggle(boogered, fromOwnSize: fromOwnSize);
    }

    /// <summary>
    /// The whole boogered animation of a flyer: a slower, deeper wobble than <see cref="Struggle"/>, while it bobs where it hangs. It
    /// pops as <see cref="Pop"/> does, deep if told to, from its own size.
    /// </summary>
    protected Sequence FlyerStruggle(Enum boogered, bool deep = false) => AnimateUnsquashed()
        .Then(Show(boogered))
        .Append(Pop(deep: deep))
        .Append(Breathe(1.25f, 0.8f, 0.4f, 0.4f, Ease.InOutQuad))
        .Insert(0, Flounder());

    /// <summary>
    /// The whole hurt animation of most kinds: it reels back, squashes, and goes on as it was. Its times are seconds unless a beat
    /// says how long a second of it lasts. A deep flinch stretches and squashes in depth where a plain one does so upright. By
    /// default it straightens up as it squashes; the recovery says when else it does.
    /// </summary>
    protected Sequence Flinch(
        Enum hurt, float stretch = 1.75f, float beat = 1, bool deep = false, Recovery recovery = Recovery.WhileSquashing) =>
        Reel(hurt, stretch, beat, deep, recovery).Then(DoneHurting);

    /// <summary>The squash of <see cref="Flinch"/> alone, for a jolt that is not a hurt and so does not end like one.</summary>
    protected Sequence Reel(
        Enum pose, float stretch = 1.75f, float beat = 1, bool deep = false, Recovery recovery = Recovery.WhileSquashing)
    {
        const float Squashed = 1.75f;
        var (turn, swell) = (0.1f * beat, 0.3f * beat);
        var animation = AnimateUnsquashed();
        TurnOnSprite(pose);
        animation
            .Append(enemySprites.Scale(Stretched(1 / stretch, stretch), 0.1f * beat))
            .Join(enemySprites.LocalRotate(new Vector3(-32, 0, 0), turn))
            .Append(enemySprites.Scale(Stretched(Squashed, 1 / Squashed), 0.1f * beat));
        return recovery switch
        {
            Recovery.WhileSquashing => animation.Join(Straighten(turn)).Append(Unsquash(swell)),
            Recovery.BeforeSwelling => animation.Append(Straighten(turn)).Append(Unsquash(swell)),
            Recovery.WhileSwelling => animation.Append(Unsquash(swell)).Join(Straighten(turn)),
            _ => animation.Append(Unsquash(swell)),
        };

        Vector3 Stretched(float width, float length) => deep ? new Vector3(width, 1, length) : new Vector3(width, length, 1);
    }
}
