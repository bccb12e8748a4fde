namespace Pelko.Engine;

/// <summary>The group of sources that a <see cref="MixerState"/> turns up or down together.</summary>
public enum AudioBus
{
    Effects,
    Music,
}
