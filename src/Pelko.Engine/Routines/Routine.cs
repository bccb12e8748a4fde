/*
 * Steps through an iterator of waits: Resume runs it to its next wait, and ResumeIfDue does so
 * only when that wait is over.
 */
namespace Pelko.Engine;

/// <summary>Code that pauses between frames; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly Node owner;
    private readonly int activation;
    private readonly IEnumerator<Wait> steps;
    private long pausedInFrame;
    private double pausedAt;
    private bool ended;

    internal Routine(Node owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
        // Remembered so that a node switched off and on again between two updates still ends the
        // routine.
        activation = owner.Activations;
    }

    public bool IsDone => ended || !owner.IsActiveInTree || owner.Activations != activation;

    public void Stop() => ended = true;

    internal void ResumeIfDue()
    {
        const double Rounding = 1e-6;
        var wait = steps.Current;
        // The frame test stops a zero wait from resuming twice in one frame; Rounding forgives
        // sums that fall just short of the duration.
        var hasWaited = Time.Frame > pausedInFrame && Time.Elapsed - pausedAt + Rounding >= wait.Duration;
        if (!IsDone && hasWaited && (wait.Condition?.Invoke() ?? true))
        {
            Resume();
        }
    }

    internal void Resume()
    {
        (pausedInFrame, pausedAt) = (Time.Frame, Time.Elapsed);
        if (!IsDone && !steps.MoveNext())
        {
            ended = true;
        }
    }
}
