/*
 * Adds no attack logic to PelkoElement; its members are all inherited.
 */
namespace Pelko.Game;

public class SpellAttackView : PelkoElement
{
}
