/*
 * Runs a small state machine that leads from the expansion file's download to the splash scene.
 * OnCreate starts the download as a routine, or skips it when downloadObb is false. OnUpdate then
 * polls the downloader once a frame, and a successful result moves the state to SceneTransition.
 * The scene is requested at the next update after that.
 */
namespace Pelko.Game;

/// <summary>Makes sure that the expansion file is there, then moves on to the splash screen.</summary>
public sealed class AndroidInitialization : Component
{
    public const string NextScene = "splash";

    public required CanvasText loadingText;
    public required CanvasText counterText;
    /// <summary>
    /// Read again at every update while the download is pending, so clearing it later also moves on
    /// to the next scene.
    /// </summary>
    public bool downloadObb = true;

    /// <summary>
    /// Only shown by UpdateUi; no step waits on it or times out.
    /// </summary>
    private float timer;
    /// <summary>
    /// Stays null when the download is skipped, which UpdateUi allows for.
    /// </summary>
    private GooglePlayGamesObbDownloader? obbDownloader;
    private State state;

    private enum State
    {
        Initialization,
        ObbDownload,
        SceneTransition,
        /// <summary>
        /// Has no case in OnUpdate, so the machine rests here.
        /// </summary>
        Complete,
    }

    /// <summary>Puts the step's progress on the screen, for a developer.</summary>
    public void UpdateUi()
    {
        var download = obbDownloader is null
            ? "obbDownloader is null"
            : $"OBB Download Complete: {obbDownloader.completed}\nOBB Download Result: {obbDownloader.result}\n"
                + $"OBB Expansion Path: {obbDownloader.expansionPath}\nOBB Main Path: {obbDownloader.mainPath}";
        loadingText.Text = $"State: {state}\nDownload OBB: {downloadObb}\n{download}";
        counterText.Text = $"{timer}";
    }

    protected override void OnCreate() => StartObbDownload();

    protected override void OnUpdate()
    {
        timer += Time.Delta;
        switch (state)
        {
            case State.SceneTransition:
                TransitionToNextScene();
                break;
            // Stands before the check for completion, so a cleared downloadObb wins whatever the
            // downloader's result.
            case State.ObbDownload when !downloadObb:
                state = State.SceneTransition;
                break;
            case State.ObbDownload when obbDownloader is { completed: true }:
                EndObbDownload(obbDownloader.result);
                break;
        }
    }

    private void StartObbDownload()
    {
        if (!downloadObb)
        {
            state = State.SceneTransition;
            return;
        }

        Log.Info("Android Initialization: Starting OBB download.");
        state = State.ObbDownload;
        obbDownloader = new GooglePlayGamesObbDownloader();
        StartRoutine(obbDownloader.DownloadObbCoroutine());
    }

    private void EndObbDownload(GooglePlayGamesObbDownloader.Result result)
    {
        Log.Info($"Android Initialization: OBB downloader completed. [{result}]");
        if (result == GooglePlayGamesObbDownloader.Result.Success)
        {
            state = State.SceneTransition;
        }
        else
        {
            Log.Error($"ERROR: OBB Download failed. [{result}]");
        }
    }

    private void TransitionToNextScene()
    {
        Log.Info($"Android Initialization: Transitioning to next scene. [{NextScene}]");
        // Leaves SceneTransition at once; otherwise the next update would request the scene again.
        state = State.Complete;
        Scenes.LoadInBackground(NextScene);
    }
}
