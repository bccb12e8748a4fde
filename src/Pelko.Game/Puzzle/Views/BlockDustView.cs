/*
 * Plays its particle systems once and then, unless told otherwise, hands its node back to
 * BlockPool. Play starts them and OnUpdate looks for the end in each frame. Forwards, the first
 * system's own state tells the end; backwards, timeLeft does, which StepBack counts down.
 */
namespace Pelko.Game;

/// <summary>A puff of dust, played forwards or, for something that gathers itself together, backwards.</summary>
public sealed class BlockDustView : Component
{
    public bool despawnOnComplete = true;
    public bool rewind;

    private float timeLeft;

    /// <summary>The first decides how long the puff lasts.</summary>
    public required ParticleSystem[] particleSystems { get; init; }

    public bool playing { get; private set; }

    public void Play()
    {
        (playing, timeLeft) = (true, particleSystems[0].Duration);
        foreach (var system in particleSystems)
        {
            system.Clear();
            if (rewind)
            {
                // Begins at the finished state, from which StepBack shows ever earlier moments.
                system.Simulate(timeLeft);
            }
            else
            {
                system.Play();
            }
        }
    }

    protected override void OnUpdate()
    {
        // StepBack changes timeLeft, so the order of the tests matters: it runs only while a
        // rewinding puff is playing.
        if (!playing || (rewind ? StepBack() : particleSystems[0].IsPlaying))
        {
            return;
        }
        // Cleared first, so that one Play returns the node once.
        playing = false;
        if (despawnOnComplete)
        {
            BlockPool.Return(Node);
        }
    }

    private bool StepBack()
    {
        timeLeft -= Time.Delta;
        foreach (var system in particleSystems)
        {
            if (timeLeft >= 0)
            {
                system.Simulate(timeLeft);
            }
            else
            {
                system.Stop();
                system.Clear();
            }
        }
        return timeLeft >= 0;
    }
}
