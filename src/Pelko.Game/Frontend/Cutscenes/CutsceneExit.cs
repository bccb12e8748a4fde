namespace Pelko.Game;

/// <summary>
/// A cut-scene's way out, taken once however often it is asked for. It brings a loading screen of its own, because the one that
/// brought the scene is about to remove itself.
/// </summary>
public sealed class CutsceneExit
{
    public LoadingController? loadingController { get; private set; }

    public bool IsTaken => loadingController is not null;

    /// <summary>Leaves for a scene, first taking down <paramref name="root"/> if one is given.</summary>
    public void Take(string scene, Node? root = null)
    {
        if (IsTaken)
        {
            return;
        }

        Tweens.KillAll();
        root?.Destroy();
        loadingController = Templates.Instantiate(LoadingController.TemplatePath).Get<LoadingController>();
        loadingController.loadScene(scene);
    }
}
