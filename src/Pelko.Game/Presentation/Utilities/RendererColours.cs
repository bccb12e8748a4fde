namespace Pelko.Game;

/// <summary>Paints one colour of every visible renderer in a tree, and remembers what each had when it was first seen.</summary>
public sealed class RendererColours(Func<Material, Color> read, Action<Material, Color> write) : IOwnedData
{
    private readonly Dictionary<MeshRenderer, Color> originals = [];
    private readonly List<MeshRenderer> visible = [];

    /// <summary>Paints the colour, or with none gives each renderer its own back.</summary>
    public void Paint(Node tree, Color? colour)
    {
        visible.Clear();
        tree.CollectBelow(visible, includeInactive: false);
        foreach (var renderer in visible)
        {
            originals.TryAdd(renderer, read(renderer.Material));
            write(renderer.Material, colour ?? originals[renderer]);
        }
    }
}
