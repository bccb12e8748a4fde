namespace Pelko.Game;

/// <summary>Clears the stage on the way back to the title screen, sparing the services and the loading screen.</summary>
public static class SceneCleanup
{
    public static void DestroyAll()
    {
        foreach (var root in World.Roots.Where(root => root.Tag is not ("Permanent" or "Loading") && root.Name != "Timer"))
        {
            root.Destroy();
        }
    }
}
