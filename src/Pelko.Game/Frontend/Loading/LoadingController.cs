namespace Pelko.Game;

/// <summary>
/// Covers a scene change with a picture and a tip. It outlives the scene it leaves, and removes itself once the next can be seen.
/// </summary>
public sealed class LoadingController : PelkoElement
{
    public const string TemplatePath = "Loading";
    public const string Tag = "Loading";

    private const float LeadInSeconds = 0.2f;

    private static readonly string[] videoScenes = ["intro_cutscene", "intro_alt_cutscene"];

    public string scene = "";
    public Node[] loadingImages = [];
    public Node[] tips = [];

    public static event Action? OnLoadingStart;

    public static event Action? OnLoadingComplete;

    /// <summary>The loading screen that stands now, or else a new one.</summary>
    public static LoadingController FindOrCreate() =>
        World.Find<LoadingController>() ?? Templates.Instantiate(TemplatePath).Get<LoadingController>();

    public void loadScene()
    {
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

    public void ChooseImage() => ShowOneOf(loadingImages);

    public void ChooseTip() => ShowOneOf(tips);

    internal static void ResetStatics() => (OnLoadingStart, OnLoadingComplete) = (null, null);

    protected override void OnStart() => Node.Persistent = true;

    protected override void OnDestroy() => VideoPlayerEvents.VideoPlayerStarted -= Node.Destroy;

    // Drawn from the effects stream, so that adding a picture or a tip does not change any seed's run.
    private static void ShowOneOf(Node[] choices)
    {
        var chosen = choices.Length > 0 ? Rng.Effects.Range(0, choices.Length) : 0;
        for (var i = 0; i < choices.Length; i++)
        {
            choices[i].Active = i == chosen;
        }
    }

    private IEnumerable<Wait> Load(string sceneName)
    {
        OnLoadingStart?.Invoke();
        yield return Wait.Seconds(LeadInSeconds);
        Scenes.LoadInBackground(sceneName).Completed += () => Finish(sceneName);
    }

    private void Finish(string sceneName)
    {
        // Listening only from here on, because the scene being left may be playing a video of its own.
        if (videoScenes.Contains(sceneName))
        {
            VideoPlayerEvents.VideoPlayerStarted += Node.Destroy;
        }
        else
        {
            Node.Destroy();
        }

        OnLoadingComplete?.Invoke();
    }
}
