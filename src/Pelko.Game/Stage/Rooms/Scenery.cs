namespace Pelko.Game;

/// <summary>Cloth by the yard.</summary>
public static class Scenery
{
    /// <summary>Scenery is drawn at 200 units to the world unit and baked at twice that.</summary>
    private const float PixelsAUnit = 400;

    /// <summary>Makes a child that repeats a picture over a rectangle standing on its bottom edge.</summary>
    public static Node Tiled(this Node parent, string picture, Vector2 size, Vector3 at = default, Vector3 angles = default, float zoom = 1)
    {
        var repeat = Texture.Load(picture).Size / PixelsAUnit * zoom;
        return parent.Child(picture, at, angles)
            .With(new MeshRenderer(Mesh.Quad(size, Pivot.Bottom), Material.Lit(picture) with { Tiling = size / repeat }));
    }

    /// <summary>A picture repeated sideways only, at its own height.</summary>
    public static Node Strip(this Node parent, string picture, float length, Vector3 at = default, float zoom = 1) =>
        parent.Tiled(picture, new Vector2(length, Texture.Load(picture).Size.Y / PixelsAUnit * zoom), at, zoom: zoom);

    /// <summary>A prop that stands on the ground and casts a shadow.</summary>
    public static Node Prop(this Node parent, string picture, float width, Vector3 at, float yaw = 0) =>
        parent.Cutout(picture, width, at, new Vector3(0, yaw, 0), Pivot.Bottom).With(new ContactShadow { Size = new(width, width * 0.4f) });

    public static Light Lamp(this Node parent, Vector3 at, int colour, float range, float intensity = 1) =>
        parent.Child("Lamp", at).Add(new Light { Color = Color.Hex(colour), Range = range, Intensity = intensity });
}
