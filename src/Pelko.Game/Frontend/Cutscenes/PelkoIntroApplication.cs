namespace Pelko.Game;

/// <summary>The root of either intro scene.</summary>
public sealed class PelkoIntroApplication : Component
{
    public required PelkoIntroModel model { get; init; }
    public required PelkoIntroView view { get; init; }
    public required IntroControllerBase controller { get; init; }
}
