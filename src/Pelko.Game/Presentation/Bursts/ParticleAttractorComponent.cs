namespace Pelko.Game;

/// <summary>Pulls each particle of a system onto this node over the last part of its life.</summary>
public sealed class ParticleAttractorComponent : Component
{
    public required ParticleSystem affectedParticles { get; init; }

    /// <summary>The fraction of its life for which a particle flies free; at 1 it is never pulled.</summary>
    public float activationThreshold { get; init; } = 1;

    protected override void OnLateUpdate()
    {
        var target = affectedParticles.InWorldSpace ? Node.Position : affectedParticles.Node.ToLocal(Node.Position);
        foreach (ref var particle in affectedParticles.Particles)
        {
            if (Maths.InverseLerp(activationThreshold, 1, particle.Progress) is > 0 and var pull)
            {
                (particle.Velocity, particle.Position) = (Vector3.Zero, Vector3.Lerp(particle.Position, target, pull * pull));
            }
        }
    }
}
