/*
 * Checks how a ParticleSystem plays, stops, replays and accepts changes from outside. The systems
 * are driven either by world frames through Run and World.Step, or directly by Simulate.
 */
namespace Pelko.Engine.Tests;

public sealed class ParticleTests : WorldTest
{
    [Theory]
    [MemberData(nameof(Frames))]
    public void ASystemAndItsCopyEachReportTheirStopOnce(float frame)
    {
        var system = new Node().Spawn().Emitter(new ParticleSystem { Burst = 5, Rate = 20, PlaysOnEnable = true });
        // The clone carries a listener of its own, so two reports mean one stop for each system.
        system.Node.With(new Listener(Say("stopped"))).Clone();
        Run(2, frame);
        AssertHeard("stopped stopped");
        Assert.False(system.IsPlaying);
        // The shared Rng still gives the first value of seed 0, so the particles drew nothing from
        // it.
        Assert.Equal(new RandomSource(0).Value, Rng.Value);
    }

    [Fact]
    public void SimulatingReplaysTheSameParticles()
    {
        var system = new Node().Spawn().Emitter(new ParticleSystem { Burst = 5, Rate = 20, Speed = (1, 3), Gravity = 2 });
        system.Simulate(0.3f);
        var first = system.Particles.ToArray();
        system.Simulate(0.1f);
        system.Simulate(0.3f);
        // Simulate starts from the beginning each time instead of adding to the last call, and a
        // simulated system then stands still while the world runs.
        Run(1);
        Assert.NotEmpty(first);
        Assert.Equal(first, system.Particles.ToArray());
    }

    [Fact]
    public void ParticlesChangedInPlaceFlyOnFromTheirNewState()
    {
        var system = new Node().Spawn().Emitter(new ParticleSystem { Burst = 3, Life = 10, PlaysOnEnable = true });
        World.Step(0.02f);
        // The loop variable is a reference into the system's own storage; a copy would lose the
        // changes.
        foreach (ref var particle in system.Particles)
        {
            (particle.Position, particle.Velocity) = (new Vector3(5, 0, 0), Vector3.UnitY);
        }
        Run(0.5f);
        Assert.Equal(3, system.Particles.Length);
        // A velocity of 1 upwards for 0.5 seconds lifts each particle from y = 0 to 0.5.
        Assert.All(system.Particles.ToArray(), particle => AssertNear(new Vector3(5, 0.5f, 0), particle.Position));
    }

    private sealed class Listener(Action stopped) : Component, IParticleStopListener
    {
        public void OnParticlesStopped() => stopped();
    }
}
