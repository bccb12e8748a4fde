/*
 * Adds no members to PelkoElement; its behaviour is all inherited.
 */
namespace Pelko.Game;

public class SpellWandView : PelkoElement
{
}
