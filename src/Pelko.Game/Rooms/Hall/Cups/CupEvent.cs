namespace Pelko.Game;

/// <summary>A stage of the cup game, which can only be set while the gambling hall stands.</summary>
public abstract class CupEvent : PelkoEvent
{
    protected GamblingView Hall => app.view.gamblingView ?? throw new InvalidOperationException("The gambling hall is not loaded.");

    protected CupGamble Table => Hall.cupGamble;
}
