/*
 * Holds the live nodes by name and tag, and their components by type. Add and Remove keep the
 * labels and the count exact at once, but a removed node's components stay in the type lists until
 * DropDestroyed sweeps them. Of hands out the stored list itself, so a caller sees later additions
 * and sweeps.
 */
namespace Pelko.Engine;

/// <summary>What the world's lookups search, so that none of them walks the tree.</summary>
internal sealed class NodeIndex
{
    private readonly Dictionary<Type, List<Component>> byType = [];
    private bool holdsDestroyed;

    public LabelIndex Names { get; } = new();
    public LabelIndex Tags { get; } = new();
    public int NodeCount { get; private set; }

    /// <summary>The live components of a type or of any type derived from it.</summary>
    public List<Component> Of(Type type)
    {
        if (!byType.TryGetValue(type, out var list))
        {
            byType[type] = list = [];
        }
        return list;
    }

    public void Add(Node node)
    {
        NodeCount++;
        Names.Move(node, null, node.Name);
        Tags.Move(node, null, node.Tag);
        foreach (var component in node.Components)
        {
            Add(component);
        }
    }

    public void Add(Component component)
    {
        // With B derived from A and A from Component, a B is listed under B and A, but not under
        // Component.
        for (var type = component.GetType(); type is not null && type != typeof(Component); type = type.BaseType)
        {
            Of(type).Add(component);
        }
    }

    public void Remove(Node node)
    {
        NodeCount--;
        Names.Move(node, node.Name, null);
        Tags.Move(node, node.Tag, null);
        // Only noted here, so that one sweep serves any number of removals.
        holdsDestroyed = true;
    }

    public void DropDestroyed()
    {
        if (!holdsDestroyed)
        {
            return;
        }
        holdsDestroyed = false;
        foreach (var list in byType.Values)
        {
            list.RemoveAll(static component => component.IsDestroyed);
        }
    }
}
