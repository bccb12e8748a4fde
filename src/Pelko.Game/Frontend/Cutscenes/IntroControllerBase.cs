namespace Pelko.Game;

/// <summary>What both intros do: arm the tutorial, start the video once it is ready, and release the loading screen.</summary>
public abstract class IntroControllerBase : PelkoIntroElement
{
    private readonly CutsceneExit exit = new();
    private bool playIntro;

    public bool videoEnd => exit.IsTaken;

    protected static string SceneAfterIntros =>
        ProgressionController.LoadProgression().completedTutorial ? SceneNames.Title : SceneNames.Game;

    protected IntroPaperView Paper => app.view.introPaperView;

    protected override void OnStart()
    {
        Preferences.SetInt(CharacterSheet.TutorialPreference, ProgressionController.LoadProgression().completedTutorial ? 0 : 1);
        World.Find<TimerView>()?.Node.Destroy();
        Paper.Prepare();
    }

    protected override void OnUpdate()
    {
        if (playIntro && !videoEnd)
        {
            VideoPlayerEvents.NotifyStart();
            Watch();
        }
        else if (!playIntro && Paper.video.IsPrepared)
        {
            playIntro = true;
            Paper.Play();
        }
    }

    /// <summary>Runs every frame from the video's start until the scene is left.</summary>
    protected abstract void Watch();

    protected void LeaveFor(string scene)
    {
        Paper.Pause();
        exit.Take(scene);
    }
}
