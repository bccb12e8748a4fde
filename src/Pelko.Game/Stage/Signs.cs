namespace Pelko.Game;

/// <summary>Lettered things that stand in a scene.</summary>
public static class Signs
{
    /// <summary>Makes the node a button of felt: a plate ("cream", "red" or "teal"), its caption and a collider.</summary>
    public static Node SignButton(this Node node, string caption, string colour, Vector2 size)
    {
        node.Plate($"hud/button-plate:{colour}", size, corner: size.Y / 3, shading: Shading.Unlit);
        var ink = colour == "cream" ? Palette.Ink : Palette.Cream;
        node.Label(caption, size.Y * 0.36f, new Vector3(0, size.Y * 0.04f, -0.002f), ink, box: size * 0.85f);
        return node.With(new BoxCollider { Size = new Vector3(size, 0.02f) });
    }
}
