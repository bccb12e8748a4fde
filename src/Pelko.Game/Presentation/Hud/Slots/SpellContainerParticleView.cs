namespace Pelko.Game;

/// <summary>The burst of scraps from a slot whose spell is cast.</summary>
public sealed class SpellContainerParticleView : PelkoElement
{
    public required ParticleSystem fiberParticles { get; init; }
    public required ParticleSystem paperParticles { get; init; }
    public required ParticleSystem puffParticles { get; init; }

    public void Play()
    {
        fiberParticles.Play();
        paperParticles.Play();
        puffParticles.Play();
    }
}
