namespace Pelko.Game;

/// <summary>For lists of nodes of which one shows at a time: poses, looks, variants.</summary>
public static class Alternatives
{
    /// <summary>Shows the node at an index and hides the rest; an index outside the list hides all.</summary>
    public static void ShowOnly(this IReadOnlyList<Node> nodes, int index)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            nodes[i].Active = i == index;
        }
    }

    /// <summary>Shows one at random and returns it.</summary>
    public static Node ShowAny(this IReadOnlyList<Node> nodes)
    {
        var index = Rng.Effects.Range(0, nodes.Count);
        nodes.ShowOnly(index);
        return nodes[index];
    }
}
