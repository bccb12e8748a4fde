/*
 * Keeps a list of nodes for each label; Move alone adds, relabels and removes, with null standing
 * for no label on that side.
 */
namespace Pelko.Engine;

/// <summary>Live nodes by name or by tag, oldest first.</summary>
internal sealed class LabelIndex
{
    private readonly Dictionary<string, List<Node>> nodes = [];

    public Node? FirstActive(string label) => nodes.GetValueOrDefault(label)?.Find(static node => node.IsActiveInTree);

    public List<Node> AllActive(string label) => nodes.GetValueOrDefault(label)?.FindAll(static node => node.IsActiveInTree) ?? [];

    public void Move(Node node, string? from, string? to)
    {
        // The last node to leave takes the label's entry with it, so labels no longer in use don't
        // pile up.
        if (from is not null && nodes.TryGetValue(from, out var old) && old.Remove(node) && old.Count == 0)
        {
            nodes.Remove(from);
        }
        if (to is null)
        {
            return;
        }
        if (!nodes.TryGetValue(to, out var list))
        {
            nodes[to] = list = [];
        }
        list.Add(node);
    }
}
