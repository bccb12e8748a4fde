namespace Pelko.Game;

/// <summary>The cloud that the hero blows across the battlefield.</summary>
public sealed class FartView : Component
{
    public required ParticleSystem[] particleSystems { get; init; }

    public void Play() => Array.ForEach(particleSystems, system => system.Play());
}
