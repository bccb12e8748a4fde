namespace Pelko.Game;

/// <summary>A part of the gambling hall, which reaches the hall's own model, view and controller as well as the game's.</summary>
public class GamblingElement : PelkoElement
{
    public GamblingModel model => Wired(field ??= World.Find<GamblingModel>());

    public GamblingView view => Wired(field ??= World.Find<GamblingView>());

    public GamblingController controller => Wired(field ??= World.Find<GamblingController>());
}
