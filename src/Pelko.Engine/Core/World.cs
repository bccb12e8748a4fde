namespace Pelko.Engine;

/// <summary>The one running world: its frame, its root nodes and the lookups, which skip inactive nodes.</summary>
public static class World
{
    /// <summary>After a long hitch the fixed steps give up on the backlog rather than lengthen the next frame too.</summary>
    private const int MostFixedStepsAFrame = 25;

    private static readonly List<Node> doomed = [];
    private static double unsteppedSeconds;

    /// <summary>Raised by <see cref="Reset"/>, for whoever keeps static state.</summary>
    public static event Action? Resetting;

    /// <summary>Under test an exception in a callback leaves <see cref="Step"/> instead of being logged.</summary>
    public static bool ThrowsErrors { get; set; }

    public static IReadOnlyList<Node> Roots => RootList;
    public static int NodeCount => Index.NodeCount;

    internal static List<Node> RootList { get; } = [];
    internal static NodeIndex Index { get; private set; } = new();
    internal static Hooks Hooks { get; private set; } = new();

    public static void Step(float seconds, float? realSeconds = null)
    {
        Time.Advance(seconds);
        Time.RealDelta = realSeconds ?? seconds;
        Scenes.FinishLoads();
        Input.BeginFrame();
        Picker.Dispatch();
        Hooks.RunStarts();
        RunFixedSteps(seconds);
        Hooks.Updates.Run();
        Tweens.Update(seconds);
        Routines.Update();
        ParticleSystem.StepAll(seconds);
        Hooks.RunStarts();
        Hooks.LateUpdates.Run();
        FinishDestruction();
    }

    /// <summary>
    /// Forgets every node, tween and registration without running a hook, and starts the clock and the random streams anew.
    /// </summary>
    public static void Reset(int seed = 0)
    {
        Resetting?.Invoke();
        RootList.ForEach(root => root.MarkDestroyed());
        RootList.Clear();
        doomed.Clear();
        unsteppedSeconds = 0;
        Index = new NodeIndex();
        Hooks = new Hooks();
        Time.Reset();
        Graphics.Reset();
        Rng.Seed(seed);
        Tweens.KillAll();
        Routines.Reset();
        ParticleSystem.Reset();
        Scenes.Reset();
        Templates.Reset();
        Pool.Reset();
        Input.Reset();
        Picker.Reset();
        Preferences.Reset();
        App.Reset();
    }

    public static Node? FindNamed(string name) => Index.Names.FirstActive(name);

    public static Node? FindTagged(string tag) => Index.Tags.FirstActive(tag);

    public static IReadOnlyList<Node> FindAllTagged(string tag) => Index.Tags.AllActive(tag);

    public static T? Find<T>() where T : Component
    {
        foreach (var component in Index.Of(typeof(T)))
        {
            if (component.Node.IsActiveInTree)
            {
                return (T)component;
            }
        }
        return null;
    }

    public static List<T> FindAll<T>() where T : Component
    {
        var found = new List<T>();
        FindAll(found);
        return found;
    }

    /// <summary>Refills a list that the caller keeps, for lookups made every frame.</summary>
    public static void FindAll<T>(List<T> found) where T : Component
    {
        found.Clear();
        foreach (var component in Index.Of(typeof(T)))
        {
            if (component.Node.IsActiveInTree)
            {
                found.Add((T)component);
            }
        }
    }

    /// <summary>The cached component, looked up again if there is none or it has been destroyed.</summary>
    public static T? Cached<T>(ref T? cache) where T : Component => cache is { IsDestroyed: false } ? cache : cache = Find<T>();

    internal static void Doom(Node node) => doomed.Add(node);

    internal static void FinishDestruction()
    {
        // Destruction hooks may doom further nodes.
        for (var i = 0; i < doomed.Count; i++)
        {
            doomed[i].DestroyNow();
        }
        doomed.Clear();
        Index.DropDestroyed();
    }

    private static void RunFixedSteps(float seconds)
    {
        const double Rounding = 1e-7;
        unsteppedSeconds = Math.Min(unsteppedSeconds + seconds, MostFixedStepsAFrame * Time.FixedDelta);
        Time.Delta = Time.FixedDelta;
        for (; unsteppedSeconds + Rounding >= Time.FixedDelta; unsteppedSeconds -= Time.FixedDelta)
        {
            Hooks.FixedUpdates.Run();
            Input.MarkPointerSeen();
        }
        Time.Delta = seconds;
    }
}
