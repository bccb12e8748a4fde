/*
 * Adds no state or behaviour of its own to PelkoElement.
 */
namespace Pelko.Game;

public class FartView : PelkoElement
{
}
