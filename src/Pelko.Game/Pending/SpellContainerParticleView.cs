/*
 * Accepts a request to play particles; the empty body emits none.
 */
namespace Pelko.Game;

public class SpellContainerParticleView : PelkoElement
{
    public void Play() { }
}
