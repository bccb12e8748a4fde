/*
 * Keeps no queue of its own; its members come from PelkoElement.
 */
namespace Pelko.Game;

public class ComboQueueView : PelkoElement
{
}
