namespace Pelko.Engine;

/// <summary>A balance of the buses that <see cref="Audio.TransitionTo"/> can fade to.</summary>
public sealed record MixerState(string Name, float Effects = 1, float Music = 1)
{
    public static MixerState Full { get; } = new("Full");

    public float GainOf(AudioBus bus) => bus == AudioBus.Music ? Music : Effects;
}
