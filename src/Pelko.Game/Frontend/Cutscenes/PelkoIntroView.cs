namespace Pelko.Game;

/// <summary>What an intro's controller moves and plays.</summary>
public sealed class PelkoIntroView : PelkoIntroElement
{
    /// <summary>The hero who bursts out of the story; he waits under the floor.</summary>
    public required Node introPelkoView { get; init; }

    public required Node introCameraView { get; init; }
    public required IntroPaperView introPaperView { get; init; }
}
