namespace Pelko.Game;

/// <summary>A cue at a normalised time of an animator's state, and how long what it starts should take.</summary>
public sealed record EventAtTime(AnimationEvent.AnimationEventType animation_event, float time, float time_to_end = 0);
