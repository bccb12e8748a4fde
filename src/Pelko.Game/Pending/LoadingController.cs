/*
 * Takes a scene name to load; the body is empty, so the call returns without switching scenes.
 */
namespace Pelko.Game;

public class LoadingController : PelkoElement
{
    public void loadScene(string scene, bool destroyOldRoot = false) { }
}
