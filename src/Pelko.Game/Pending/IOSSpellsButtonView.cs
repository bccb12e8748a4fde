/*
 * Adds no state to PelkoElement, so GUISide's property of this type exposes just inherited
 * members.
 */
namespace Pelko.Game;

public class IOSSpellsButtonView : PelkoElement
{
}
