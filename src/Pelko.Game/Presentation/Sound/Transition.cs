namespace Pelko.Game;

/// <summary>A named crossfade of <see cref="Music"/>.</summary>
/// <param name="playAudio">Started when the crossfade starts.</param>
/// <param name="stopAudio">Stopped when it has ended.</param>
public sealed record Transition(
    string name, MixerState snapshot, float transitionTime, AudioSource? playAudio = null, AudioSource? stopAudio = null);
