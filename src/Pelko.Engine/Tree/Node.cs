namespace Pelko.Engine;

/// <summary>
/// A place in the scene tree. A new node is dormant, so a builder can wire a whole tree before any hook runs; it goes live through
/// <see cref="Spawn"/>, with its scene, or by being given a live parent. A destroyed node can still be read and written, to no effect.
/// </summary>
public sealed partial class Node(string name = "Node") : IDestructible
{
    private readonly List<Node> children = [];

    public string Name
    {
        get;
        set
        {
            if (IsLive)
            {
                World.Index.Names.Move(this, field, value);
            }
            field = value;
        }
    } = name;

    public string? Tag
    {
        get;
        set
        {
            if (IsLive)
            {
                World.Index.Tags.Move(this, field, value);
            }
            field = value;
        }
    }

    /// <summary>The layer that this node and its descendants are drawn and picked on; none means the parent's.</summary>
    public Layer? OwnLayer { get; set; }

    public Layer Layer => OwnLayer ?? Parent?.Layer ?? Layer.World;
    public Node? Parent { get; private set; }
    public Node Root => Parent?.Root ?? this;
    public IReadOnlyList<Node> Children => children;

    /// <summary>Hangs a node under this one, keeping its local pose, and returns it.</summary>
    public Node Attach(Node child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Makes a child.</summary>
    public Node Child(string childName, Vector3 position = default, Vector3 angles = default) =>
        Attach(new Node(childName) { LocalPosition = position, LocalAngles = angles });

    /// <summary>Moves the node to the end of another's children, or to the top of the tree.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
        {
            return;
        }
        if (parent is not null && parent.IsUnder(this))
        {
            throw new InvalidOperationException($"'{Name}' cannot be its own ancestor.");
        }
        if (IsLive && parent is { IsLive: false, IsDestroyed: false })
        {
            throw new InvalidOperationException($"Spawn '{parent.Name}' before giving it the live child '{Name}'.");
        }

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Siblings?.Remove(this);
        Parent = parent;
        Siblings?.Add(this);
        MarkMoved();
        if (keepWorldPose)
        {
            Position = position;
            Rotation = rotation;
            WorldScale = scale;
        }
        foreach (var component in components)
        {
            component.OnPlaced(keepWorldPose);
        }
        FollowParentsLife();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or one of its descendants.</summary>
    public bool IsUnder(Node ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>The child, active or not, at a path such as "Arm/Hand".</summary>
    public Node? FindChild(string path)
    {
        var steps = path.Split('/', 2);
        var child = children.Find(each => each.Name == steps[0]);
        return steps.Length == 1 ? child : child?.FindChild(steps[1]);
    }

    /// <summary>This node and all below it, parents first.</summary>
    public List<Node> Subtree()
    {
        var nodes = new List<Node>();
        CollectSubtree(nodes);
        return nodes;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    private List<Node>? Siblings => Parent?.children ?? (IsLive ? World.RootList : null);

    private void CollectSubtree(List<Node> nodes)
    {
        nodes.Add(this);
        foreach (var child in children)
        {
            child.CollectSubtree(nodes);
        }
    }
}
