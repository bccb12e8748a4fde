namespace Pelko.Engine;

/// <summary>Collects the dormant roots of a scene while it is built. They go live together when the builder returns.</summary>
public sealed class Scene
{
    internal List<Node> Roots { get; } = [];

    public Node Add(Node root)
    {
        Roots.Add(root);
        return root;
    }

    public Node Add(string name, Vector3 position = default, Vector3 angles = default) =>
        Add(new Node(name) { LocalPosition = position, LocalAngles = angles });
}
