namespace Pelko.Game;

/// <summary>The icons that go from a list to the pointer, and from there into a slot or a square.</summary>
public static class DebugIcons
{
    public static Node CopyInto(Node parent, Node icon)
    {
        var copy = icon.Clone(parent);
        copy.Get<CanvasRect>().AnchoredPosition = Vector2.Zero;
        return copy;
    }

    public static void Remove(ref Node? icon)
    {
        icon?.Hidden().Destroy();
        icon = null;
    }

    /// <summary>Shows the cell of an icon sheet that the material is set to.</summary>
    public static void Paint(Node icon, Material cell)
    {
        const float Side = 1f / IconCell.PerSide;
        var image = icon.Get<CanvasImage>();
        (image.Texture, image.Uv) = (cell.Texture, new Rect(cell.Offset.X, 1 - Side + cell.Offset.Y, Side, Side));
    }
}
