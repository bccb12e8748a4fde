namespace Pelko.Playtest;

/// <summary>Photographs every room change every tenth of a second, from the moment the hero sets off.</summary>
public abstract class RoomChangeScript : ShotScript
{
    private const int Frames = 28;

    private PelkoEvent? watched;
    private double since;
    private int taken = Frames;
    private int seen;

    /// <summary>What the pictures of the room change under way are called.</summary>
    protected string Change { get; set; } = "";

    /// <summary>Room changes begun so far, the one under way included.</summary>
    protected int Seen => seen;

    protected bool IsPhotographing => taken < Frames;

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
            (watched, since, taken) = (leaving, Time.Elapsed, 0);
            seen++;
            Changing();
        }
        if (IsPhotographing && Time.Elapsed - since >= taken * 0.1 - 0.001)
        {
            Shoot($"{Change}-{taken++:00}");
        }
    }

    /// <summary>A room change has begun.</summary>
    protected virtual void Changing() { }
}
