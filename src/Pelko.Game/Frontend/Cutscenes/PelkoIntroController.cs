/*
 * Steps the camera through a video by frame number. Watch compares the video's frame with the
 * entry for currentShot, hands that shot to Film and moves currentShot on by one, so a call films
 * at most one shot and any backlog is caught up over later calls. Film builds each shot after the
 * first through NewShot, which kills the shot before it, since both would steer the same camera.
 * The path ends in EndVideo, reached by a pointer press or by the last step of Reveal.
 */
namespace Pelko.Game;

/// <summary>Films the intro: each shot waits for its frame of the video, and the last lets the hero out of the story.</summary>
public sealed class PelkoIntroController : IntroControllerBase
{
    private const string ShotId = "PelkoIntro";
    private const float PunchSeconds = 0.25f;

    /// <summary>
    /// Video frames at which the shots fall due. They must rise in the order of the enum, because
    /// Watch waits for one entry at a time: a shot with an earlier frame than its forerunner would
    /// be filmed on the very next call.
    /// </summary>
    private static readonly Dictionary<IntroShot, int> introShots = new()
    {
        [IntroShot.Start] = 0,
        [IntroShot.PelkoHaveTrash] = 182,
        [IntroShot.PelkoHappy] = 250,
        [IntroShot.Until] = 315,
        [IntroShot.VoiceFromAbove] = 366,
        [IntroShot.NotYourCoin] = 444,
        [IntroShot.CoinStolen] = 582,
        [IntroShot.ThiefSlipsAway] = 664,
        [IntroShot.PelkoJumpsIn] = 775,
        [IntroShot.PelkoFalls] = 799,
        [IntroShot.PelkoPunch] = 1042,
        [IntroShot.PelkoRevealed] = 1236,
    };

    /// <summary>The shots that are one glide of the camera.</summary>
    private static readonly Dictionary<IntroShot, (Stance To, float Seconds)> Glides = new()
    {
        [IntroShot.PelkoHappy] = (new(new(0.07f, 1.9f, 0.87f), new(-10.207f, -0.688f, 1.389f)), 0.75f),
        [IntroShot.Until] = (new(new(0.07f, 1.9f, 1.45f), new(-14.037f, 2.108f, 1.246f)), 0.75f),
        [IntroShot.VoiceFromAbove] = (new(new(0.08f, 1.51f, 1.55f), new(-24.826f, -4.136f, 15.452f)), 0.45f),
        [IntroShot.NotYourCoin] = (new(new(-0.26f, 1.29f, 1.9f), new(-23.997f, 7.75f, -12.822f)), 0.45f),
        [IntroShot.CoinStolen] = (new(new(-0.14f, 1.9f, 1.66f), new(-10.728f, 4.71f, -11.908f)), 0.45f),
        [IntroShot.ThiefSlipsAway] = (new(new(0.84f, 1.75f, 1.95f), new(-22.338f, -10.211f, 16.009f)), 0.3f),
    };

    private static readonly Stance Struck = new(new(0.29f, 2.01f, 1.76f), new(-21.334f, -0.873f, -2.152f));
    private static readonly Stance Steady = new(new(0.06f, 2.11f, 1.98f), new(-11.814f, -2.599f, -4.138f));

    /// <summary>
    /// Each row is a glide of PunchSeconds and then a hold. Ten glides of 0.25 s and 3.1 s of holds
    /// make 5.6 s, and the closing move in Punch brings the shot to 5.85 s.
    /// </summary>
    private static readonly (Stance To, float Hold)[] Punches =
    [
        (Struck with { Angles = new(-12.432f, -15.621f, -1.392f) }, 0.35f),
        (Struck with { Angles = new(-12.432f, -18.6f, -6.61f) }, 0.35f),
        (Struck, 0.35f),
        (Steady, 0.25f),
        (Struck, 0.3f),
        (Steady, 0.2f),
        (Struck with { Position = new(0.12f, 2.11f, 2.08f) }, 0.35f),
        (Steady, 0.2f),
        (Struck, 0.2f),
        (Steady, 0.55f),
    ];

    public enum IntroShot
    {
        Start,
        PelkoHaveTrash,
        PelkoHappy,
        Until,
        VoiceFromAbove,
        NotYourCoin,
        CoinStolen,
        ThiefSlipsAway,
        PelkoJumpsIn,
        PelkoFalls,
        PelkoPunch,
        PelkoRevealed,
        /// <summary>
        /// Has no entry in introShots, so the lookup in Watch fails from here on and no further
        /// shot cuts into Reveal.
        /// </summary>
        FinishedVideo,
        NoMoreEvents,
    }

    /// <summary>The next shot to wait for.</summary>
    public IntroShot currentShot { get; private set; }

    private Node Camera => app.view.introCameraView;

    public void EndVideo() => LeaveFor(SceneAfterIntros);

    protected override void Watch()
    {
        if (Input.PointerPressed)
        {
            EndVideo();
        }
        else if (introShots.TryGetValue(currentShot, out var frame) && Paper.video.Frame >= frame)
        {
            Film(currentShot++);
        }
    }

    private static Sequence NewShot()
    {
        Tweens.Kill(ShotId);
        return Tweens.Sequence().WithId(ShotId);
    }

    private void Film(IntroShot shot)
    {
        switch (shot)
        {
            case IntroShot.Start:
                // This drift carries no ShotId, so the kill in the next shot, which turns the
                // camera without moving it, leaves the drift running.
                Camera.LocalMove(new(0.12f, 2.13f, 1.43f), 8, Ease.OutQuad);
                break;
            case IntroShot.PelkoHaveTrash:
                NewShot()
                    .Append(Turn(new(-10.207f, -8.739f, 1.389f), 0.75f))
                    .Wait(0.5f)
                    .Append(Turn(new(-10.207f, 12.941f, 1.389f), 0.65f));
                break;
            case IntroShot.PelkoJumpsIn:
                // Looks away and then back to the angles at which ThiefSlipsAway left the camera;
                // the position is not touched.
                NewShot().Append(Turn(new(-34.4f, -18.929f, 23.35f), 0.4f)).Append(Turn(Glides[IntroShot.ThiefSlipsAway].To.Angles, 0.4f));
                break;
            case IntroShot.PelkoFalls:
                Fall();
                break;
            case IntroShot.PelkoPunch:
                Punch();
                break;
            case IntroShot.PelkoRevealed:
                Reveal();
                break;
            default:
                // A shot without a case of its own needs a row in Glides, or this lookup throws.
                NewShot().Append(Glide(Glides[shot].To, Glides[shot].Seconds));
                break;
        }
    }

    /// <summary>
    /// Ends at Steady, the turn settling 0.1 s before the move, so that Punch sets out from the
    /// stance it keeps returning to. The steps add up to 0.75 + 0.2 + 7.125 + 0.65 = 8.725 s.
    /// </summary>
    private void Fall() => NewShot()
        .Append(Glide(new(new(0, 1.6f, 2.2f), new(-23.981f, -2.784f, -4.216f)), 0.75f))
        .Wait(0.2f)
        .Append(Glide(new(new(-0.12f, 1.95f, 1.47f), new(-11.814f, -2.599f, -4.816f)), 7.125f))
        .Append(Move(Steady.Position, 0.65f))
        .Join(Turn(Steady.Angles, 0.55f));

    private void Punch()
    {
        var shot = NewShot();
        foreach (var (stance, hold) in Punches)
        {
            shot.Append(Glide(stance, PunchSeconds)).Wait(hold);
        }

        shot.Append(Move(new(0.1f, 1.91f, 1.03f), PunchSeconds));
    }

    private void Reveal()
    {
        const float LandSeconds = 0.175f;
        var hero = app.view.introPelkoView;
        // Seconds between the shot's frame and the moment it was noticed. The rise is shortened by
        // as much, so the hero still peaks 0.25 s after frame 1236: noticed 0.1 s late, he rises
        // in 0.15 s, and from 0.25 s on the rise takes no time at all.
        var lateBy = (float)(Paper.video.Frame - introShots[IntroShot.PelkoRevealed]) / VideoPlayer.FramesASecond;
        var riseSeconds = Math.Max(0.25f - lateBy, 0);
        // The stretch and the squash swap 0.74 and 1.35, whose product is about 1, so he seems to
        // keep his bulk. The video is paused once he is back in shape, and the scene is left 1.5 s
        // later.
        NewShot()
            .Append(hero.LocalMoveY(1.9f, riseSeconds, Ease.OutQuad))
            .Join(hero.Scale(new Vector3(0.74f, 1.35f, 1), riseSeconds, Ease.OutQuad))
            .Append(hero.LocalMoveY(1.71f, LandSeconds, Ease.InOutQuad))
            .Join(hero.Scale(new Vector3(1.35f, 0.74f, 1), LandSeconds, Ease.InOutQuad))
            .Join(Move(new(0.1f, 1.91f, 0.76f), LandSeconds))
            .Append(hero.Scale(1, 0.0625f, Ease.InOutQuad))
            .Then(Paper.video.Pause)
            .Wait(1.5f)
            .Then(EndVideo);
    }

    private Tween Move(Vector3 to, float seconds) => Camera.LocalMove(to, seconds, Ease.InOutQuad);

    private Tween Turn(Vector3 to, float seconds) => Camera.LocalRotate(to, seconds, Ease.InOutQuad);

    private Sequence Glide(Stance to, float seconds) => Tweens.Sequence().Append(Move(to.Position, seconds)).Join(Turn(to.Angles, seconds));

    private readonly record struct Stance(Vector3 Position, Vector3 Angles);
}
