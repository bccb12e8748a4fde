/*
 * Adds no members to PelkoElement; only the type is new.
 */
namespace Pelko.Game;

public class HitParticleView : PelkoElement
{
}
