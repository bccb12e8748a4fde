/*
 * Moves its one node to each hit and plays its systems there; the coloured overload tints them,
 * then calls the plain one.
 */
namespace Pelko.Game;

/// <summary>A spray at the place of a hit, in the colour of what was hit.</summary>
public sealed class HitParticleView : Component
{
    public enum ParticleColor
    {
        Red,
        Green,
        Poop,
        Dust,
        None,
    }

    public required ParticleSystem[] particleSystems { get; init; }
    public required IReadOnlyList<Color> particleColors { get; init; }

    /// <summary>
    /// Keeps the current start colour, so it repeats the tint of the last coloured hit.
    /// </summary>
    public void Play(Vector3 position)
    {
        Node.Position = position;
        Array.ForEach(particleSystems, system => system.Play());
    }

    public void Play(Vector3 position, ParticleColor colour)
    {
        if (colour != ParticleColor.None)
        {
            // The enum value is the index, so particleColors needs four entries in enum order, Red
            // at 0 to Dust at 3. Each system keeps its own alpha.
            Array.ForEach(particleSystems, system => system.StartColor = particleColors[(int)colour] with { A = system.StartColor.A });
            Play(position);
        }
    }
}
