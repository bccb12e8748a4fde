namespace Pelko.Engine;

/// <summary>
/// A named store of template instances that grows on demand. An instance keeps whatever state it was returned with, unless its entry
/// asks for fresh ones. A pool ends with its node.
/// </summary>
public sealed class Pool : Component
{
    private static readonly Dictionary<string, Pool> pools = [];

    private readonly Dictionary<string, Entry> entries = [];
    private readonly Dictionary<Node, Entry> spawned = [];

    private Pool() { }

    public IEnumerable<string> EntryTemplates => entries.Values.Select(entry => entry.Template);

    /// <summary>Makes a pool, on a new root node unless one is given, in place of any older pool of that name.</summary>
    public static Pool Create(string name, Node? home = null) => pools[name] = (home ?? new Node(name).Spawn()).Add(new Pool());

    public static Pool? Find(string name) => pools.GetValueOrDefault(name) is { IsDestroyed: false } pool ? pool : null;

    public static Pool Named(string name) => Find(name) ?? throw new InvalidOperationException($"There is no pool '{name}'.");

    /// <summary>Adds an entry for a template; a second entry of one name is ignored.</summary>
    /// <param name="name">What <see cref="Spawn(string)"/> is asked for.</param>
    /// <param name="template">The template's path, if it is not the name.</param>
    /// <param name="preload">How many instances to build now.</param>
    /// <param name="fresh">Never hand an instance out twice, so that each starts in the template's state.</param>
    public Pool AddEntry(string name, string? template = null, int preload = 0, bool fresh = false)
    {
        var entry = new Entry(name, template ?? name, fresh);
        if (entries.TryAdd(name, entry))
        {
            for (var i = 0; i < preload; i++)
            {
                entry.Idle.Enqueue(entry.Build());
            }
        }
        return this;
    }

    public bool Has(string name) => entries.ContainsKey(name);

    public Node Spawn(string name) => Spawn(name, Vector3.Zero, Quaternion.Identity);

    /// <summary>An active instance at a world pose, under the pool's node unless a parent is given.</summary>
    public Node Spawn(string name, Vector3 position, Quaternion rotation, Node? parent = null)
    {
        var entry = entries.GetValueOrDefault(name) ?? throw new ArgumentException($"The pool '{Node.Name}' has no entry '{name}'.");
        var instance = entry.Take();
        instance.Active = false;
        instance.SetParent(parent ?? Node, keepWorldPose: false);
        (instance.Position, instance.Rotation) = (position, rotation);
        spawned[instance] = entry;
        instance.Active = true;
        return instance;
    }

    /// <summary>Takes an instance back at once, moving it under <paramref name="parent"/> if given. Harmless twice.</summary>
    public void Despawn(Node instance, Node? parent = null)
    {
        if (!spawned.Remove(instance, out var entry))
        {
            return;
        }
        instance.Active = false;
        if (entry.Fresh)
        {
            instance.Destroy();
            return;
        }
        if (parent is not null)
        {
            instance.SetParent(parent, keepWorldPose: false);
        }
        entry.Idle.Enqueue(instance);
    }

    internal static void Reset() => pools.Clear();

    private sealed record Entry(string Name, string Template, bool Fresh)
    {
        private int built;

        public Queue<Node> Idle { get; } = [];

        public Node Take()
        {
            while (Idle.TryDequeue(out var idle))
            {
                if (idle is { IsDestroyed: false, IsDoomed: false })
                {
                    return idle;
                }
            }
            return Build();
        }

        public Node Build()
        {
            var instance = Templates.Build(Template);
            instance.Name = $"{Name} {++built:000}";
            return instance;
        }
    }
}
