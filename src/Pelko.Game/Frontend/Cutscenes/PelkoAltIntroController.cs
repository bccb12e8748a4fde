namespace Pelko.Game;

/// <summary>The prologue for a player who holds every unlock. Watched to its end, it leads into the regular intro.</summary>
public sealed class PelkoAltIntroController : IntroControllerBase
{
    private bool isPlaying;

    public void EndVideo(bool skipped) => LeaveFor(skipped ? SceneAfterIntros : SceneNames.Intro);

    protected override void Watch()
    {
        if (Input.PointerPressed || (isPlaying && !Paper.video.IsPlaying))
        {
            EndVideo(skipped: Input.PointerPressed);
        }

        isPlaying |= Paper.video.IsPlaying;
    }
}
