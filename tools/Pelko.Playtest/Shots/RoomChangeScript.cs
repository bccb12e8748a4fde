namespace Pelko.Playtest;

/// <summary>
/// Photographs every room change from the moment the hero sets off, every tenth of a second, or every frame where
/// <see cref="EveryFrame"/> asks for it. A picture is named by the milliseconds since the hero set off.
/// </summary>
public abstract class RoomChangeScript : ShotScript
{
    private const double Span = 2.8;
    private const double Step = 0.1;

    private PelkoEvent? watched;
    private double since;
    private double next = double.MaxValue;
    private int seen;

    /// <summary>What the pictures of the room change under way are called.</summary>
    protected string Change { get; set; } = "";

    /// <summary>
    /// Whether the next room change is photographed at every frame. A side entry wants it: a wall that is drawn a frame too soon shows
    /// only between two tenths.
    /// </summary>
    protected bool EveryFrame { get; set; }

    /// <summary>Room changes begun so far, the one under way included.</summary>
    protected int Seen => seen;

    protected bool IsPhotographing => next < Span - 0.001;

    protected override void Run()
    {
        Driver.Stepped += Watch;
        Play();
    }

    protected abstract void Play();

    /// <summary>Sets off through a door, and waits until the next room asks something of the hero.</summary>
    protected void Leave(MapRoom.Direction exit)
    {
        var before = seen;
        App.events.SetEvent(new MoveToRoomEvent(exit));
        Driver.RunUntil(() => seen > before && !IsPhotographing && FloorPlayer.IsAsked(App), 30);
    }

    private void Watch()
    {
        if (PelkoApplication.Current is not { } app)
        {
            return;
        }
        if (app.model.pelkoEvent is MoveToRoomEvent leaving && leaving != watched)
        {
            (watched, since, next) = (leaving, Time.Elapsed, 0);
            seen++;
            Changing();
        }
        var elapsed = Time.Elapsed - since;
        if (IsPhotographing && (EveryFrame || elapsed >= next - 0.001))
        {
            Shoot($"{Change}-{elapsed * 1000:0000}");
            next = EveryFrame ? elapsed + Driver.FrameSeconds : next + Step;
        }
    }

    /// <summary>A room change has begun.</summary>
    protected virtual void Changing() { }
}
