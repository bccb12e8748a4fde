namespace Pelko.Game.Tests;

public sealed class ParticleAttractorTests
{
    public ParticleAttractorTests()
    {
        World.Reset();
        World.ThrowsErrors = true;
    }

    // At a threshold of 1 no part of a particle's life is left for the pull, which must then leave it alone rather than divide by zero.
    [Theory]
    [InlineData(1, false)]
    [InlineData(0.5f, true)]
    public void ParticlesArePulledOnlyAfterTheThreshold(float threshold, bool arrive)
    {
        var emitter = new Node().Spawn();
        var spray = emitter.Add(new ParticleSystem { Burst = 12, Speed = (1, 2), Life = 1, FadeOut = 0 });
        var target = new Vector3(3, 0, 0);
        new Node().Spawn().With(new ParticleAttractorComponent { affectedParticles = spray, activationThreshold = threshold }).Position = target;
        spray.Play();

        for (var step = 0; step < 29; step++)
        {
            World.Step(1 / 30f);
        }

        Assert.NotEmpty(spray.Particles.ToArray());
        foreach (var particle in spray.Particles)
        {
            Assert.True(float.IsFinite(particle.Position.X + particle.Position.Y + particle.Position.Z));
            Assert.Equal(arrive, Vector3.Distance(target, particle.Position) < 0.5f);
        }
    }
}
