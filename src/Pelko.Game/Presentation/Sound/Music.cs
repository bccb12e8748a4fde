/*
 * Moves the mixer to a named state, starting one audio source and stopping another on the way.
 * OnCreate turns the transitions array into four tables keyed by name, and transitionTo only reads
 * those, so the array must be filled before creation. The tables are filled together, so a name
 * found in snapshots can be looked up in the rest without a check.
 */
namespace Pelko.Game;

/// <summary>Crossfades the mixer between named states. It outlives the scene that it was built in.</summary>
public sealed class Music : Component
{
    public Transition[] transitions = [];

    private readonly Dictionary<string, MixerState> snapshots = [];
    private readonly Dictionary<string, float> times = [];
    private readonly Dictionary<string, AudioSource?> play = [];
    private readonly Dictionary<string, AudioSource?> stop = [];

    /// <summary>Does nothing for a name that no transition has.</summary>
    public void transitionTo(string _snapshot_name)
    {
        if (!snapshots.TryGetValue(_snapshot_name, out var snapshot))
        {
            return;
        }
        Audio.TransitionTo(snapshot, times[_snapshot_name]);
        play[_snapshot_name]?.Play();
        if (stop[_snapshot_name] is { } outgoing)
        {
            Tweens.After(times[_snapshot_name], outgoing.Stop);
        }
    }

    protected override void OnCreate()
    {
        Node.Persistent = true;
        foreach (var transition in transitions)
        {
            // Of two transitions with the same name, the later replaces the earlier in all four
            // tables.
            snapshots[transition.name] = transition.snapshot;
            times[transition.name] = transition.transitionTime;
            stop[transition.name] = transition.stopAudio;
            play[transition.name] = transition.playAudio;
        }
    }
}
