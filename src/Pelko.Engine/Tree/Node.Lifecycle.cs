namespace Pelko.Engine;

public sealed partial class Node
{
    /// <summary>The node's own flag; see also <see cref="IsActiveInTree"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Live, active, and below active nodes only.</summary>
    public bool IsActiveInTree { get; private set; }

    public bool IsLive { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>A parentless node so marked survives scene loads, with its children.</summary>
    public bool Persistent { get; set; }

    /// <summary>Its destruction has been asked for.</summary>
    internal bool IsDoomed { get; private set; }

    /// <summary>Brings a dormant parentless tree to life, running its creation hooks in the order its components were added.</summary>
    public Node Spawn()
    {
        if (!IsLive && !IsDestroyed && Parent is null)
        {
            SpawnTogether([this]);
        }
        return this;
    }

    /// <summary>Destroys the node and its descendants at the end of the frame.</summary>
    public void Destroy()
    {
        if (!IsDoomed)
        {
            IsDoomed = true;
            World.Doom(this);
        }
    }

    /// <summary>
    /// Spawns a copy of this tree, which keeps the local pose. References to nodes and components inside the tree point into the copy,
    /// collections and <see cref="IOwnedData"/> are copied, tween handles are cleared, and all else (delegates too) is shared.
    /// </summary>
    public Node Clone(Node? parent = null)
    {
        var copy = NodeCopier.Copy(this);
        return parent?.Attach(copy) ?? copy.Spawn();
    }

    /// <summary>Every tree can be looked up before the first hook of any of them runs.</summary>
    internal static void SpawnTogether(IReadOnlyList<Node> trees)
    {
        var affected = new List<Component>();
        foreach (var tree in trees)
        {
            if (tree.Parent is null)
            {
                World.RootList.Add(tree);
            }
            tree.Register();
            tree.UpdateActivity(affected);
        }
        RunHooks(affected);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }
        Active = false;
        var nodes = Subtree();
        nodes.ForEach(node => node.components.ForEach(component => component.RunDestroyHook()));
        if (IsLive)
        {
            nodes.ForEach(World.Index.Remove);
        }
        Siblings?.Remove(this);
        MarkDestroyed();
    }

    internal void MarkDestroyed()
    {
        (IsDestroyed, IsLive, IsActiveInTree) = (true, false, false);
        children.ForEach(child => child.MarkDestroyed());
    }

    private static void RunHooks(List<Component> affected)
    {
        affected.Sort(static (a, b) => a.BuildOrder.CompareTo(b.BuildOrder));
        affected.ForEach(static component => component.RefreshState());
    }

    private void FollowParentsLife()
    {
        if (Parent is { IsDestroyed: true })
        {
            Destroy();
        }
        if (!IsLive && Parent is { IsLive: true })
        {
            SpawnTogether([this]);
        }
        RefreshActivity();
    }

    private void Register()
    {
        IsLive = true;
        World.Index.Add(this);
        children.ForEach(static child => child.Register());
    }

    private bool ShouldBeActive => IsLive && Active && (Parent?.IsActiveInTree ?? true);

    private void RefreshActivity()
    {
        if (IsActiveInTree == ShouldBeActive)
        {
            return;
        }
        // Hooks toggle other nodes, so each level of nesting needs a list of its own.
        var affected = ListPool<Component>.Rent();
        UpdateActivity(affected);
        RunHooks(affected);
        ListPool<Component>.Return(affected);
    }

    private void UpdateActivity(List<Component> affected)
    {
        if (IsActiveInTree == ShouldBeActive)
        {
            return;
        }
        IsActiveInTree = !IsActiveInTree;
        Activations++;
        affected.AddRange(components);
        foreach (var child in children)
        {
            child.UpdateActivity(affected);
        }
    }

    /// <summary>Changes whenever activity does, which tells a routine that its node was switched off in between.</summary>
    internal int Activations { get; private set; }
}
