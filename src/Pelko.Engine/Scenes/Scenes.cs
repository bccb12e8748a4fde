/*
 * Queues scene loads by name and carries them out in FinishLoads. Ask checks the name and sets the
 * earliest frame, and Finish clears the old scene if need be, runs the builder and spawns its
 * roots. Only the head of the queue is looked at, so a load that is not ready or is held back
 * blocks those behind it.
 */
namespace Pelko.Engine;

/// <summary>Scenes by name. Loads finish at the start of a later frame, in the order asked.</summary>
public static class Scenes
{
    /// <summary>Long enough for a loading screen to be drawn before the build holds up a frame.</summary>
    private const int BackgroundFrames = 3;

    private static readonly Dictionary<string, Action<Scene>> builders = [];
    private static readonly Queue<SceneLoad> pending = [];

    /// <summary>The scene that last replaced the others.</summary>
    public static string Current { get; private set; } = "";

    public static bool IsLoading => pending.Count > 0;
    public static IEnumerable<string> Names => builders.Keys;

    public static void Register(string name, Action<Scene> build) => builders[name] = build;

    public static SceneLoad Load(string name, bool additive = false) => Ask(name, additive, 1);

    public static SceneLoad LoadInBackground(string name, bool additive = false) => Ask(name, additive, BackgroundFrames);

    internal static void FinishLoads()
    {
        while (pending.TryPeek(out var load) && load.IsReady && load.AllowActivation)
        {
            // Taken off the queue first, so a builder may ask for another load; that one is due
            // next frame at the earliest, which ends this loop.
            Guard.Run(pending.Dequeue(), Finish);
        }
    }

    internal static void Reset()
    {
        builders.Clear();
        pending.Clear();
        Current = "";
    }

    private static SceneLoad Ask(string name, bool additive, int frames)
    {
        if (!builders.ContainsKey(name))
        {
            throw new ArgumentException($"There is no scene named '{name}'.");
        }
        // Asked in frame 10, a plain load is ready in frame 11 and a background one in frame 13.
        var load = new SceneLoad(name, additive) { ReadyInFrame = Time.Frame + frames };
        pending.Enqueue(load);
        return load;
    }

    private static void Finish(SceneLoad load)
    {
        if (!load.Additive)
        {
            // FindAll makes a separate list, so destroying roots cannot disturb the walk.
            World.RootList.FindAll(root => !root.Persistent).ForEach(root => root.Destroy());
            World.FinishDestruction();
            Tweens.KillOrphans();
            Time.MarkSceneLoad();
            Current = load.Name;
        }
        var scene = new Scene();
        builders[load.Name](scene);
        // A root that the builder has since put under another node goes live with that parent
        // instead.
        Node.SpawnTogether(scene.Roots.FindAll(root => root.Parent is null));
        load.Finish();
    }
}
