namespace Pelko.Game;

/// <summary>Runs the chain of events. Exactly one is current, and each runs at once, inside the call that starts it.</summary>
public sealed partial class EventsController : PelkoElement
{
    /// <summary>Whether the hero may cast or pause: he has moves left, or a last chance to cast.</summary>
    public bool IsHerosTurn => Is<IdleEvent>() || Is<ChanceToCastSpellEvent>();

    /// <summary>Whether the current event is of exactly this type; one derived from it does not count.</summary>
    public bool Is<T>() where T : PelkoEvent => app.model.pelkoEvent.GetType() == typeof(T);

    /// <summary>Replaces the current event without asking it for a successor.</summary>
    public void SetEvent(PelkoEvent next)
    {
        // Animations that were under way when the hero died still call back; none of them may bring him back to life.
        if (Is<GameOverEvent>())
        {
            return;
        }
        Log.Info(next.GetType().Name);
        app.model.pelkoEvent = next;
        next.Execute();
    }

    public void EndEvent()
    {
        if (!Is<GameOverEvent>())
        {
            SetEvent(app.model.pelkoEvent.NextEvent());
        }
    }

    protected override void OnCreate()
    {
        Pool.Create("PuzzleLines", app.view.eventsView.Node).AddEntry("Puzzle Lines", preload: 4);
        SetEvent(new FloorStartEvent());
    }
}
