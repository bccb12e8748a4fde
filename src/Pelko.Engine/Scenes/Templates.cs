namespace Pelko.Engine;

/// <summary>Builders of dormant node trees, by path.</summary>
public static class Templates
{
    private static readonly Dictionary<string, Func<Node>> builders = [];

    public static IEnumerable<string> Paths => builders.Keys;

    public static void Register(string path, Func<Node> build) => builders[path] = build;

    public static bool Exists(string path) => builders.ContainsKey(path);

    /// <summary>A dormant instance, to be adjusted before it is spawned or attached.</summary>
    public static Node Build(string path) =>
        builders.TryGetValue(path, out var build) ? build() : throw new ArgumentException($"There is no template '{path}'.");

    /// <summary>A live instance, with the template's pose as its local pose.</summary>
    public static Node Instantiate(string path, Node? parent = null) => parent?.Attach(Build(path)) ?? Build(path).Spawn();

    public static Node Instantiate(string path, Vector3 position, Quaternion rotation)
    {
        var node = Build(path);
        (node.Position, node.Rotation) = (position, rotation);
        return node.Spawn();
    }

    internal static void Reset() => builders.Clear();
}
