/*
 * Aims a set of particle systems at a cell and starts them: the column decides where the stream
 * stands, the row its angle and speed.
 */
namespace Pelko.Game;

/// <summary>A stream that arcs from the hero onto one cell of the battlefield.</summary>
public sealed class PeeParticleView : Component
{
    private static readonly (float Angle, float Speed)[] GroundShots = [(-45, 6), (-52.433f, 5.5f), (-52.433f, 4.75f)];
    private static readonly (float Angle, float Speed)[] AirShots = [(-28.5f, 8), (-40, 6.5f), (-60, 5.75f)];

    public required ParticleSystem[] particleSystems { get; init; }

    public void Squirt(int x, int y, bool ground)
    {
        // Each table has three entries, so y must be 0 to 2. Row 1 on the ground gives -52.433
        // degrees and speed 5.5.
        var (angle, speed) = (ground ? GroundShots : AirShots)[y];
        (Node.Position, Node.Angles) = (new Vector3(HeroThrow.ColumnX(x), 0.81f, -5.21f), new Vector3(angle, 0, 0));
        particleSystems[0].Speed = speed;
        Squirt();
    }

    public void Squirt() => Array.ForEach(particleSystems, system => system.Play());
}
