namespace Pelko.Engine;

/// <summary>A component that hears when the particle system of its node has stopped emitting and its last particle has died.</summary>
public interface IParticleStopListener
{
    void OnParticlesStopped();
}
