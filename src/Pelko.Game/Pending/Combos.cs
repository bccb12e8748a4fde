/*
 * Is an element, unlike Combo, and holds no list of combos itself.
 */
namespace Pelko.Game;

public class Combos : PelkoElement
{
}
