namespace Pelko.Engine;

/// <summary>
/// Flat two-sided quads, four corners each, and perhaps a picture that wins over the material's. Never changed once made.
/// </summary>
public sealed class Mesh(Vertex[] corners, Texture? picture = null)
{
    public ReadOnlySpan<Vertex> Corners => corners;
    public Texture? Picture => picture;

    /// <summary>A rectangle in the x-y plane that reads the right way round to a camera looking along +z.</summary>
    public static Mesh Quad(Vector2 size, Vector2? pivot = null, Rect? uv = null)
    {
        var (origin, area) = (pivot ?? Pivot.Center, uv ?? Rect.Unit);
        return new Mesh(Array.ConvertAll(Quads.Corners, at => new Vertex(new Vector3((at - origin) * size, 0), area.At(at))));
    }

    /// <summary>
    /// Nine quads that stretch the middle of a picture and keep its corners, which are a third of its shorter side. They are drawn
    /// <paramref name="corner"/> wide, or else as if the whole picture had been scaled to fit.
    /// </summary>
    public static Mesh Sliced(Texture picture, Vector2 size, Vector2? pivot = null, float? corner = null)
    {
        var min = -(pivot ?? Pivot.Center) * size;
        var sliced = new Vertex[Quads.SlicedCorners];
        Quads.WriteSliced(sliced, Rect.Between(min, min + size), picture, corner);
        return new Mesh(sliced);
    }

    /// <summary>A box about the origin with the whole picture on each face.</summary>
    public static Mesh Box(Vector3 size)
    {
        Vector3[] facings = [new(0, 0, 0), new(0, 90, 0), new(0, 180, 0), new(0, 270, 0), new(90, 0, 0), new(270, 0, 0)];
        var face = Quad(Vector2.One).Moved(new Vector3(0, 0, -0.5f));
        return Join(facings.Select(face.Turned)).Transformed(Matrix4x4.CreateScale(size));
    }

    public static Mesh Join(IEnumerable<Mesh> meshes) => new([.. meshes.SelectMany(mesh => mesh.Corners.ToArray())]);

    public Mesh WithPicture(string name) => new(corners, Texture.Load(name));

    /// <summary>The picture that the mesh shows with a material; for a sheet baked cell by cell, the cell that a quad lies in.</summary>
    public Texture? PictureWith(Material material) => (picture ?? material.Texture) is not { } texture
        ? null
        : corners.Length >= 4 ? PartOf(corners.AsSpan(0, 4), material, texture) : texture;

    /// <summary>Adds the pictures that corners drawn with a material show, a sheet's cells where each quad lies in one.</summary>
    internal static void AddPictures(ReadOnlySpan<Vertex> corners, Material material, Texture? picture, ISet<Texture> pictures)
    {
        if ((picture ?? material.Texture) is not { } texture)
        {
            return;
        }
        for (var first = 0; first + 4 <= corners.Length; first += 4)
        {
            pictures.Add(PartOf(corners.Slice(first, 4), material, texture));
        }
    }

    private static Texture PartOf(ReadOnlySpan<Vertex> quad, Material material, Texture texture)
    {
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var corner in quad)
        {
            var uv = corner.Uv * material.Tiling + material.Offset;
            (least, most) = (Vector2.Min(least, uv), Vector2.Max(most, uv));
        }
        return texture.PartAt(least, most).Picture;
    }

    public Mesh Moved(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    public Mesh Turned(Vector3 angles) => Transformed(Matrix4x4.CreateFromQuaternion(Euler.ToRotation(angles)));

    public Mesh Transformed(Matrix4x4 matrix) =>
        new(Array.ConvertAll(corners, corner => corner with { Position = Vector3.Transform(corner.Position, matrix) }), picture);
}
