namespace Pelko.Engine;

/// <summary>
/// The look of one renderer slot. Assigning a material to a renderer copies it, so a change never reaches another renderer.
/// </summary>
public sealed record Material : IOwnedData
{
    /// <summary>Used unless the mesh has a picture of its own; with neither, the surface is plain white.</summary>
    public Texture? Texture { get; set; }

    public Shading Shading { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>Added to the lit colour while <see cref="Emits"/> is set.</summary>
    public Color Emission { get; set; } = Color.Black;

    public bool Emits { get; set; }

    /// <summary>Texture coordinates are multiplied by the tiling, moved by the offset and wrapped; v points up.</summary>
    public Vector2 Offset { get; set; }

    public Vector2 Tiling { get; set; } = Vector2.One;

    /// <summary>Off for see-through things such as fog, which must not hide what is drawn behind them later.</summary>
    public bool WritesDepth { get; set; } = true;

    /// <summary>For lettering: how much the strokes are thickened, from 0 to 1. An outline is a thickened copy drawn first.</summary>
    public float Boldness { get; set; }

    internal IDestructible? Owner { get; set; }

    public static Material Lit(string picture) => new() { Texture = Texture.Load(picture) };

    public static Material Unlit(string picture) => new() { Texture = Texture.Load(picture), Shading = Shading.Unlit };
}
