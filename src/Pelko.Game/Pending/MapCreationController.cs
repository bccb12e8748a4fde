/*
 * Accepts a request to create a map; the empty body builds nothing.
 */
namespace Pelko.Game;

public class MapCreationController : PelkoElement
{
    public void CreateMap() { }
}
