namespace Pelko.Engine.Tests;

public sealed class ParticleTests : WorldTest
{
    [Theory]
    [MemberData(nameof(Frames))]
    public void ASystemAndItsCopyEachReportTheirStopOnce(float frame)
    {
        var system = new Node().Spawn().Emitter(new ParticleSystem { Burst = 5, Rate = 20, PlaysOnEnable = true });
        system.Node.With(new Listener(Say("stopped"))).Clone();
        Run(2, frame);
        AssertHeard("stopped stopped");
        Assert.False(system.IsPlaying);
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
        Run(1);
        Assert.NotEmpty(first);
        Assert.Equal(first, system.Particles.ToArray());
    }

    private sealed class Listener(Action stopped) : Component, IParticleStopListener
    {
        public void OnParticlesStopped() => stopped();
    }
}
