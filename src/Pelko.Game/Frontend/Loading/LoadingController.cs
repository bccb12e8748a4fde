namespace Pelko.Game;

/// <summary>
/// Covers a scene change with a picture and a tip. It outlives the scene it leaves, and removes itself once the next can be seen.
/// </summary>
public sealed class LoadingController : PelkoElement
{
    public const string TemplatePath = "Loading";
    public const string Tag = "Loading";

    private const float LeadInSeconds = 0.2f;

    /// <summary>The longest that the screen stays up after the scene has loaded, while the window brings in its pictures.</summary>
    private const float MostSecondsForPictures = 3;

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
        VideoPlayerEvents.VideoPlayerStarted -= LeaveWhenSeen;
        Node.Active = true;
        Graphics.WorldCovered = true;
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

    protected override void OnDestroy()
    {
        VideoPlayerEvents.VideoPlayerStarted -= LeaveWhenSeen;
        if (!World.FindAll<LoadingController>().Exists(screen => screen != this && !screen.IsDestroyed))
        {
            Graphics.WorldCovered = false;
        }
    }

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
            VideoPlayerEvents.VideoPlayerStarted += LeaveWhenSeen;
        }
        else
        {
            LeaveWhenSeen();
        }

        OnLoadingComplete?.Invoke();
    }

    private void LeaveWhenSeen()
    {
        VideoPlayerEvents.VideoPlayerStarted -= LeaveWhenSeen;
        if (Graphics.IsDrawing)
        {
            leaving = true;
            StartRoutine(LeaveOnceDrawn());
        }
        else
        {
            Leave();
        }
    }

    /// <summary>Stays until the window has drawn the new scene with all its pictures, so that the first frames seen are not held up.</summary>
    private IEnumerable<Wait> LeaveOnceDrawn()
    {
        var (loadedIn, giveUpAt) = (Time.Frame, Time.Elapsed + MostSecondsForPictures);
        yield return Wait.Until(() =>
            (Graphics.DrawnFrame >= loadedIn && Graphics.PicturesReady) || !Graphics.IsDrawing || Time.Elapsed >= giveUpAt);
        Leave();
    }
}
