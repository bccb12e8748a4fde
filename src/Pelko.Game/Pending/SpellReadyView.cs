/*
 * Adds no ready flag or other state to PelkoElement.
 */
namespace Pelko.Game;

public class SpellReadyView : PelkoElement
{
}
