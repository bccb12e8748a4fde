namespace Pelko.Game;

/// <summary>The sheet that a play is shown on, with the play's sound and captions.</summary>
public sealed class IntroPaperView : PelkoIntroElement
{
    public required AudioSource voAudio { get; init; }
    public required AudioSource fxAudio { get; init; }
    public required AudioSource musicAudio { get; set; }
    public required VideoPlayer video { get; init; }

    /// <summary>On the screen and not on the sheet, so that it can be read wherever the camera roams.</summary>
    public required CanvasText Caption { get; init; }

    /// <summary>Holds the caption and its strip.</summary>
    public required Node CaptionStrip { get; init; }

    private AudioSource[] Tracks => [voAudio, fxAudio, musicAudio];

    public void Prepare() => video.Prepare();

    public void Play()
    {
        video.Play();
        Array.ForEach(Tracks, track => track.Play());
    }

    public void Pause()
    {
        video.Pause();
        Array.ForEach(Tracks, track => track.Pause());
    }
}
