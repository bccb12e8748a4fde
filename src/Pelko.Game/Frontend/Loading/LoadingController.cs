namespace Pelko.Game;

/// <summary>
/// Covers a scene change with a picture and a tip. It outlives the scene it leaves, and removes itself once the next can be seen.
/// </summary>
public sealed class LoadingController : PelkoElement
{
    public const string TemplatePath = "Loading";
    public const string Tag = "Loading";

    private const float LeadInSeconds = 0.2f;

    private static readonly string[] videoScenes = [SceneNames.Intro, SceneNames.AltIntro];

    public string scene = "";
    public Node[] loadingImages = [];
    public Node[] tips = [];

    private bool leaving;

    public static event Action? OnLoadingStart;

    public static event Action? OnLoadingComplete;

    /// <summary>The loading screen that stands now, or else a new one. One that goes at the end of this frame could load nothing.</summary>
    public static LoadingController FindOrCreate() =>
        World.FindAll<LoadingController>().Find(screen => !screen.leaving) ?? Templates.Instantiate(TemplatePath).Get<LoadingController>();

    public void loadScene()
    {
        VideoPlayerEvents.VideoPlayerStarted -= Leave;
        Node.Active = true;
        ChooseImage();
        ChooseTip();
        StartRoutine(Load(scene));
    }

    public void loadScene(string sceneName, bool destroyApplication = false)
    {
        if (destroyApplication)
        {
            PelkoApplication.Current?.Node.Destroy();
        }

        scene = sceneName;
        loadScene();
    }

    public void ChooseImage() => loadingImages.ShowAny();

    public void ChooseTip() => tips.ShowAny();

    internal static void ResetStatics() => (OnLoadingStart, OnLoadingComplete) = (null, null);

    protected override void OnStart() => Node.Persistent = true;

    protected override void OnDestroy() => VideoPlayerEvents.VideoPlayerStarted -= Leave;

    private IEnumerable<Wait> Load(string sceneName)
    {
        OnLoadingStart?.Invoke();
        yield return Wait.Seconds(LeadInSeconds);
        Scenes.LoadInBackground(sceneName).Completed += () => Finish(sceneName);
    }

    private void Leave()
    {
        leaving = true;
        Node.Destroy();
    }

    private void Finish(string sceneName)
    {
        // Listening only from here on, because the scene being left may be playing a video of its own.
        if (videoScenes.Contains(sceneName))
        {
            VideoPlayerEvents.VideoPlayerStarted += Leave;
        }
        else
        {
            Leave();
        }

        OnLoadingComplete?.Invoke();
    }
}
