/*
 * Inherits all it has from PelkoElement and adds no members.
 */
namespace Pelko.Game;

public class FogEffectView : PelkoElement
{
}
