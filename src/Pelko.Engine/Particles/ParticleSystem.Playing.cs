using System.Runtime.InteropServices;

namespace Pelko.Engine;

public sealed partial class ParticleSystem
{
    private static readonly List<ParticleSystem> stepped = [];

    private readonly List<Particle> particles = [];
    private RandomSource random = Rng.Effects;
    private float cycleTime;
    private float owed;
    private bool isStepped;

    /// <summary>Emitting, or waiting for the last particle to die.</summary>
    public bool IsPlaying { get; private set; }

    public bool IsEmitting { get; private set; }

    /// <summary>What <see cref="Simulate"/> replays from. It is drawn anew on enabling and by <see cref="Play"/>.</summary>
    public int Seed { get; set; }

    /// <summary>The live particles, to be read or changed in place.</summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    /// <summary>Starts a cycle; live particles go on. A system that is switched off ignores it.</summary>
    public void Play()
    {
        if (!IsRunning)
        {
            return;
        }
        DrawSeed();
        Begin();
        IsPlaying = true;
        if (!isStepped)
        {
            isStepped = true;
            stepped.Add(this);
        }
    }

    /// <summary>Ends the emission; live particles run their course.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => particles.Clear();

    /// <summary>Shows the system as it is so long after its start, and holds it there. The same seed gives the same particles.</summary>
    public void Simulate(float seconds)
    {
        Clear();
        Begin();
        for (; seconds > 0; seconds -= Time.FixedDelta)
        {
            Advance(MathF.Min(seconds, Time.FixedDelta));
        }
        (IsPlaying, IsEmitting) = (false, false);
    }

    internal static void StepAll(float seconds)
    {
        // What a stop listener plays lies past this count, and moves from the next frame on.
        for (int i = 0, count = stepped.Count; i < count; i++)
        {
            stepped[i].Step(seconds);
        }
        stepped.RemoveAll(static system => !(system.isStepped = system.IsPlaying));
    }

    internal static void Reset() => stepped.Clear();

    // A copy of a playing system starts idle.
    protected internal override void OnCreate()
    {
        isStepped = false;
        OnDisable();
    }

    protected internal override void OnEnable()
    {
        DrawSeed();
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected internal override void OnDisable()
    {
        (IsPlaying, IsEmitting) = (false, false);
        Clear();
    }

    private void DrawSeed() => Seed = Rng.Effects.Range(0, int.MaxValue);

    private void Begin()
    {
        (random, cycleTime, owed, IsEmitting) = (new RandomSource(Seed), 0, 0, true);
        EmitBurst();
    }

    private void Step(float seconds)
    {
        if (!IsPlaying)
        {
            return;
        }
        Advance(seconds * Pace);
        IsPlaying = IsEmitting || particles.Count > 0;
        if (!IsPlaying && Node.Find<IParticleStopListener>() is { } listener)
        {
            Guard.Run(listener, static told => told.OnParticlesStopped());
        }
    }

    private void Advance(float seconds)
    {
        var pull = new Vector3(0, -Gravity, 0);
        pull = InWorldSpace ? pull : Quaternion.Conjugate(Node.Rotation).Rotate(pull);
        foreach (ref var particle in Particles)
        {
            Move(ref particle, pull, seconds);
        }
        if (IsEmitting)
        {
            RunCycle(pull, seconds);
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private void RunCycle(Vector3 pull, float seconds)
    {
        var emitting = Loops ? seconds : Math.Clamp(Duration - cycleTime, 0, seconds);
        // Each is aged from the moment it was due, so that a stream has no gaps at any frame rate.
        for (owed += Rate * emitting; owed >= 1; owed--)
        {
            Emit(pull, age: (owed - 1) / Rate + seconds - emitting);
        }
        cycleTime += seconds;
        if (cycleTime < Duration)
        {
            return;
        }
        IsEmitting = Loops;
        if (Loops)
        {
            cycleTime = Duration > 0 ? cycleTime % Duration : 0;
            EmitBurst();
        }
    }

    private void EmitBurst()
    {
        for (var i = 0; i < Burst; i++)
        {
            Emit(Vector3.Zero, age: 0);
        }
    }

    private void Emit(Vector3 pull, float age)
    {
        var (position, direction) = Shape.Draw(random);
        if (InWorldSpace)
        {
            (position, direction) = (Node.ToWorld(position), Node.Rotation.Rotate(direction));
        }
        var particle = new Particle(
            position, direction * Speed.Draw(random), Life.Draw(random), Size.Draw(random),
            Angle.Draw(random), Spin.Draw(random), StartColor);
        if (particles.Count < MaxParticles && age < particle.Lifetime)
        {
            Move(ref particle, pull, age);
            particles.Add(particle);
        }
    }

    private void Move(ref Particle particle, Vector3 pull, float seconds)
    {
        var velocity = (particle.Velocity + pull * seconds) * MathF.Exp(-Drag * seconds);
        particle.Position += (particle.Velocity + velocity) / 2 * seconds;
        particle.Velocity = velocity;
        particle.Angle += particle.Spin * seconds;
        particle.Age += seconds;
    }
}
