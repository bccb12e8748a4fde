namespace Pelko.Engine;

public sealed partial class Node
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>Adds a component and returns it. On a live, active node its creation hook runs at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.OnPlaced(keptWorldPose: false);
        if (IsLive)
        {
            World.Index.Add(component);
            component.RefreshState();
        }
        return component;
    }

    /// <summary>Adds a component and returns the node, for chaining.</summary>
    public Node With(Component component) => Add(component).Node;

    /// <summary>The first component of a type, which must be there.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"'{this}' has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>The first component of a type on this node or below it, active or not.</summary>
    public T? FindBelow<T>() where T : class
    {
        var found = Find<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            found = children[i].FindBelow<T>();
        }
        return found;
    }

    /// <summary>The first component of a type on this node or above it.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    public List<T> FindAllBelow<T>(bool includeInactive = true) where T : class
    {
        var found = new List<T>();
        CollectBelow(found, includeInactive);
        return found;
    }

    /// <summary>Appends to a list that the caller keeps, for lookups made every frame.</summary>
    public void CollectBelow<T>(List<T> found, bool includeInactive) where T : class
    {
        if (!includeInactive && !Active)
        {
            return;
        }
        foreach (var component in components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }
        foreach (var child in children)
        {
            child.CollectBelow(found, includeInactive);
        }
    }
}
