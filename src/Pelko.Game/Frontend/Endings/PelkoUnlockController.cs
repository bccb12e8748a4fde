namespace Pelko.Game;

/// <summary>
/// Plays a video and then shows unlocks, one paper at a time. What a win has earned is granted and saved before the video starts, so
/// skipping or quitting loses nothing.
/// </summary>
public sealed class PelkoUnlockController : PelkoUnlockElement
{
    private readonly CutsceneExit exit = new();
    private bool videoIsPlaying;
    private bool videoStopped;

    /// <summary>Grants nothing, shows <see cref="unlockToForce"/>, and leads to the short credits.</summary>
    public bool forceUnlock { get; init; }

    /// <summary>Grants nothing, and leads to the title screen.</summary>
    public bool skipUnlock { get; init; }

    public Unlocks[] unlockToForce { get; init; } = [];
    public AudioSource? badMusic { get; init; }

    /// <summary>Those still to be shown; the first is on the paper.</summary>
    public List<Unlocks> unlocks { get; } = [];

    private IntroPaperView Paper => app.view.introPaperView;

    public void EndVideo()
    {
        (videoIsPlaying, videoStopped, Paper.CaptionStrip.Active) = (false, true, false);
        if (forceUnlock)
        {
            unlocks.AddRange(unlockToForce);
        }

        ShowFirstUnlock();
    }

    public override void OnNotification(string path, object? target, object[]? values)
    {
        if (path == UnlockArrowView.Next)
        {
            app.view.unlockImageView.RemoveUnlock();
        }
    }

    public void NextUnlock()
    {
        unlocks.RemoveAt(0);
        ShowFirstUnlock();
    }

    public void SceneFinished() =>
        exit.Take(skipUnlock ? SceneNames.Title : forceUnlock ? SceneNames.MiniCredits : SceneNames.Credits, app.Node);

    protected override void OnStart()
    {
        (app.view.keyLight.Intensity, app.view.fillLight.Intensity) = (0, 0);
        if (!forceUnlock && !skipUnlock)
        {
            RewardWin();
        }

        Paper.Play();
    }

    protected override void OnUpdate()
    {
        if (videoStopped)
        {
            return;
        }

        var video = Paper.video;
        if (!videoIsPlaying && video.IsPrepared)
        {
            app.view.StartAnimation(video.Length);
            videoIsPlaying = true;
        }
        else if (videoIsPlaying && (Input.PointerPressed || video is { Frame: > 0, IsPlaying: false }))
        {
            EndVideo();
        }
    }

    private void RewardWin()
    {
        var progress = ProgressionController.LoadProgression();
        app.view.goodEnding = WinRewards.DrawGoodEnding(progress);
        if (!app.view.goodEnding)
        {
            (Paper.musicAudio, Paper.video.Clip) = (badMusic ?? Paper.musicAudio, app.view.badUnlock);
        }

        unlocks.AddRange(WinRewards.Due(progress, app.view.goodEnding));
        unlocks.ForEach(progress.Unlock);
        if (unlocks.Count > 0)
        {
            ProgressionController.SaveProgression(progress);
        }
    }

    private void ShowFirstUnlock()
    {
        if (unlocks.Count == 0)
        {
            SceneFinished();
            return;
        }

        app.view.unlockImageView.UnlockImage(unlocks[0]);
        app.view.unlockImageView.ShowUnlock();
    }
}
