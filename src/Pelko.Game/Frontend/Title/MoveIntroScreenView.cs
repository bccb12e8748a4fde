/*
 * Plays the logo sequence on the first start and skips it on later ones. The end of the sequence,
 * a press or a skipped start leads to EndAnimation, which stops music and tweens and starts a
 * routine that waits for Readiness before it loads an intro scene. The music stays silent until
 * that same readiness.
 */
namespace Pelko.Game;

/// <summary>Shows the logos once for each launch, waits for start-up to finish, and hands over to the intro.</summary>
public sealed class MoveIntroScreenView : Component
{
    private const int FrameRate = 30;
    private const float EarliestSkip = 0.5f;
    private const float PanTime = 1.5f;
    private const float FlickTime = 0.01f;
    private const float FlickPause = 0.1f;

    private static readonly Vector2 FirstStop = new(-80, 250);
    private static readonly Vector2 SecondStop = new(-585, -146);
    private static readonly Color Unlit = Color.White with { A = 0 };

    /// <summary>
    /// Static, so it outlasts this component, and the next one goes straight to the hand-over.
    /// </summary>
    private static bool logosShown;

    private bool loading_game;
    private Sequence? moveSequence;

    /// <summary>Covers the screen, and is clear until the logos are over.</summary>
    public required Graphic fadeOut { get; init; }

    public required Graphic FirstLogo { get; init; }
    public required Graphic SecondLogo { get; init; }
    public required AudioSource music { get; init; }

    public static bool GooglePlayGamesInitialized() => GooglePlayGamesInitialization.initialized;

    public static bool iOSInitialized() => iOSInitialization.initialized;

    public void EndAnimation()
    {
        if (loading_game)
        {
            return;
        }

        // Raised before the sequence is completed, because the sequence's last step is this very
        // method: a call from there finds the flag set and returns.
        loading_game = true;
        // Null when the logos were skipped.
        moveSequence?.Complete();
        music.Stop();
        Tweens.KillAll();
        StartRoutine(WaitLoadScene());
    }

    internal static void ResetStatics() => logosShown = false;

    protected override void OnCreate() => FollowMusicVolume();

    protected override void OnStart()
    {
        if (logosShown)
        {
            World.FindAll<CharacterSheet>().ForEach(sheet => sheet.Node.Destroy());
            EndAnimation();
            return;
        }

        logosShown = true;
        App.TargetFrameRate = FrameRate;
        ShowLogos();
    }

    protected override void OnUpdate()
    {
        FollowMusicVolume();
        // This tests for held, not pressed, so a finger already down counts as soon as half a
        // second has passed. The repeated calls on later frames are turned away by loading_game.
        if ((Input.PointerHeld || Input.AnyKeyHeld) && Time.SinceStart >= EarliestSkip)
        {
            EndAnimation();
        }
    }

    private static IEnumerable<Wait> WaitLoadScene()
    {
        var loader = LoadingController.FindOrCreate();
        // A skip shortens only the logos: start-up is still waited for, one check a frame, and the
        // stored progress is read after that.
        while (!Readiness.IsReady)
        {
            yield return Wait.Frame;
        }

        loader.loadScene(ProgressionController.LoadProgression().AllUnlocked ? SceneNames.AltIntro : SceneNames.Intro);
    }

    // The options are read while the logos show, and a player who muted the music must not hear it begin.
    private void FollowMusicVolume() => music.Volume = Readiness.IsReady ? Options.musicVolume : 0;

    private void ShowLogos()
    {
        var view = Node.Get<CanvasRect>();
        // White with no alpha, so the flicker changes only the opacity and not the tint.
        SecondLogo.Color = Unlit;
        // The steps run one after another and add up to 10.63 seconds. The second logo flicks on,
        // off and on again from 8.6 seconds, and the fade to black follows.
        moveSequence = Tweens.Sequence(this)
            .Wait(1.5f)
            .Append(FirstLogo.ColorTo(Color.Clear, 1, Ease.OutQuad))
            .Wait(1)
            .Append(view.AnchorMove(FirstStop, PanTime, Ease.InOutQuad))
            .Wait(1.5f)
            .Append(view.AnchorMove(SecondStop, PanTime, Ease.InOutQuad))
            .Wait(0.6f)
            .Append(SecondLogo.ColorTo(Color.White, FlickTime))
            .Wait(FlickPause)
            .Append(SecondLogo.ColorTo(Unlit, FlickTime))
            .Wait(FlickPause)
            .Append(SecondLogo.ColorTo(Color.White, FlickTime))
            .Append(fadeOut.ColorTo(Color.Black, 1.3f, Ease.InQuad))
            .Wait(0.5f)
            .Then(EndAnimation);
    }
}
