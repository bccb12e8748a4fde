namespace Pelko.Engine;

/// <summary>Flat two-sided quads, four corners each, and perhaps a picture that wins over the material's. Never changed once made.</summary>
public sealed class Mesh(Vertex[] corners, Texture? picture = null)
{
    public ReadOnlySpan<Vertex> Corners => corners;
    public Texture? Picture => picture;

    /// <summary>A rectangle in the x-y plane that reads the right way round to a camera looking along +z.</summary>
    public static Mesh Quad(Vector2 size, Vector2? pivot = null, Rect? uv = null)
    {
        var (origin, area) = (pivot ?? Pivot.Center, uv ?? Rect.Unit);
        Vector2[] fractions = [Pivot.BottomLeft, Pivot.BottomRight, Pivot.TopRight, Pivot.TopLeft];
        return new Mesh(Array.ConvertAll(fractions, at => new Vertex(new Vector3((at - origin) * size, 0), area.Min + at * area.Size)));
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

    public Mesh Moved(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    public Mesh Turned(Vector3 angles) => Transformed(Matrix4x4.CreateFromQuaternion(Euler.ToRotation(angles)));

    public Mesh Transformed(Matrix4x4 matrix) =>
        new(Array.ConvertAll(corners, corner => corner with { Position = Vector3.Transform(corner.Position, matrix) }), picture);
}
