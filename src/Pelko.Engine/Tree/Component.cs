namespace Pelko.Engine;

/// <summary>Behaviour on a node. Override the hooks you need; only those are called.</summary>
public abstract class Component : IDestructible
{
    private static long added;

    private Node? node;
    private bool created;

    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} has not been added to a node.");
    public bool IsDestroyed => node is { IsDestroyed: true };

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    /// <summary>Enabled on a node that is active in the tree.</summary>
    public bool IsRunning { get; private set; }

    internal long BuildOrder { get; private set; }
    internal bool IsAttached => node is not null;
    internal bool HasStarted { get; set; }

    /// <summary>The hook lists that hold this component now.</summary>
    internal HookKind ListedIn { get; set; }

    /// <summary>Runs a routine up to its first wait at once. It stops when this node is deactivated.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Routines.Start(Node, steps);

    internal void AttachTo(Node owner)
    {
        node = owner;
        BuildOrder = added++;
        (created, IsRunning, HasStarted, ListedIn) = (false, false, false, HookKind.None);
    }

    internal void RefreshState()
    {
        if (!created && node is { IsActiveInTree: true })
        {
            created = true;
            Guard.Run(this, static component => component.OnCreate());
        }
        if (!created || IsRunning == (Enabled && Node.IsActiveInTree))
        {
            return;
        }
        IsRunning = !IsRunning;
        if (IsRunning)
        {
            World.Hooks.Enlist(this);
            Guard.Run(this, static component => component.OnEnable());
        }
        else
        {
            Guard.Run(this, static component => component.OnDisable());
        }
    }

    /// <summary>It has been added to a node, or its node has a new parent. Unlike the hooks this also runs on dormant nodes.</summary>
    internal virtual void OnPlaced(bool keptWorldPose) { }

    internal void RunDestroyHook()
    {
        if (created)
        {
            Guard.Run(this, static component => component.OnDestroy());
        }
    }

    /// <summary>Once, as soon as the node is live and active.</summary>
    protected internal virtual void OnCreate() { }

    /// <summary>Each time the component begins to run.</summary>
    protected internal virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Fifty times a second.</summary>
    protected internal virtual void OnFixedUpdate() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>After the frame's updates, tweens and routines.</summary>
    protected internal virtual void OnLateUpdate() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    /// <summary>The pointer was pressed on this node's collider.</summary>
    protected internal virtual void OnPointerDown() { }

    /// <summary>Each later frame of a press that began here.</summary>
    protected internal virtual void OnPointerDrag() { }

    /// <summary>A press that began here ended, wherever the pointer is.</summary>
    protected internal virtual void OnPointerUp() { }

    /// <summary>A press began and ended here.</summary>
    protected internal virtual void OnPointerClick() { }

    protected internal virtual void OnPointerEnter() { }

    protected internal virtual void OnPointerExit() { }
}
