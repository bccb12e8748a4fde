/*
 * Accepts a request to refresh the map; the empty body redraws nothing.
 */
namespace Pelko.Game;

public class MapView : PelkoElement
{
    public void UpdateMap() { }
}
