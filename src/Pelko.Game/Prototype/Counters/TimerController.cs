/*
 * Counts down from maxtime and writes the rest on its label with one decimal. It stands still
 * until enableTimer is called, and while the status is neither "idle" nor "switch tiles".
 */
namespace Pelko.Game;

/// <summary>The prototype's turn timer, which runs only while the player may move.</summary>
public sealed class TimerController : Component
{
    private bool isenabled;
    private float timeleft;

    public required float maxtime { get; init; }

    public static bool onRightStatus() => Global.God.status is "idle" or "switch tiles";

    public void enableTimer() => isenabled = true;

    public bool isEnabled() => isenabled;

    public void addToTimer(float seconds) => timeleft += seconds;

    public bool timeLeft() => timeleft > 0;

    protected override void OnCreate() => Show(maxtime);

    protected override void OnUpdate()
    {
        if (isenabled && onRightStatus())
        {
            // The timer switches itself off when less than a frame is left: with 0.01 s to go and
            // a frame of 0.02 s it shows 0.0 and stops.
            isenabled = timeleft >= Time.Delta;
            Show(Math.Max(timeleft - Time.Delta, 0));
        }
    }

    private void Show(float seconds) => Node.Get<Label>().Text = (timeleft = seconds).ToString("F1");
}
