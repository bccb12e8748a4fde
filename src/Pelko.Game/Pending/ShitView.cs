/*
 * Holds two separate controller lists, both starting empty; adding to one leaves the other
 * unchanged.
 */
namespace Pelko.Game;

public class ShitView : PelkoElement
{
    public List<ShitController> shit = [], availableShit = [];
}
