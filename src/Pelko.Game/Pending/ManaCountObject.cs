/*
 * Holds an array of nodes that starts empty, so a loop over it before assignment does nothing.
 */
namespace Pelko.Game;

public class ManaCountObject : PelkoElement
{
    public Node[] mana_objects = [];
}
