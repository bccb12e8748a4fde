/*
 * Forms a distinct element type that relies wholly on PelkoElement.
 */
namespace Pelko.Game;

public class ComboQueueIconView : PelkoElement
{
}
