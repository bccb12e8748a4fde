namespace Pelko.Game.Tests;

/// <summary>
/// Finds what of a node's drawn quads lies inside a camera's window but nearer than its near plane: the picture shows such a quad
/// sliced open, with whatever is behind it through the gap. It works from the projection that the camera draws with.
/// </summary>
internal static class NearPlaneSlice
{
    /// <summary>
    /// The area, in the world's square units, of the running quads below the node that the near plane cuts away; or, as if drawn, of
    /// the quads of every active node below it, whether or not their renderers are switched on.
    /// </summary>
    public static float AreaCut(Camera camera, Node node, bool asIfDrawn = false)
    {
        var (view, bounds) = (camera.View, Bounds(camera.Projection));
        var area = 0f;
        foreach (var layer in node.FindAllBelow<MeshRenderer>().Where(layer => asIfDrawn ? layer.Node.IsActiveInTree : layer.IsRunning))
        {
            var corners = layer.Mesh.Corners;
            for (var quad = 0; quad + 3 < corners.Length; quad += 4)
            {
                var polygon = new List<Vector3>();
                for (var corner = quad; corner < quad + 4; corner++)
                {
                    polygon.Add(Vector3.Transform(Vector3.Transform(corners[corner].Position, layer.Node.LocalToWorld), view));
                }
                area += Area(bounds.Aggregate(polygon, Clip));
            }
        }
        return area;
    }

    /// <summary>
    /// The half-spaces, in eye space, of the window's four sides and of the side of the near plane towards the eye. Clip space is
    /// the eye point times the projection, so each is a sum of the projection's columns.
    /// </summary>
    private static Vector4[] Bounds(Matrix4x4 p)
    {
        Vector4 x = new(p.M11, p.M21, p.M31, p.M41), y = new(p.M12, p.M22, p.M32, p.M42);
        Vector4 z = new(p.M13, p.M23, p.M33, p.M43), w = new(p.M14, p.M24, p.M34, p.M44);
        return [w + x, w - x, w + y, w - y, -(w + z)];
    }

    private static List<Vector3> Clip(List<Vector3> polygon, Vector4 plane)
    {
        var kept = new List<Vector3>();
        for (var i = 0; i < polygon.Count; i++)
        {
            var (a, b) = (polygon[i], polygon[(i + 1) % polygon.Count]);
            var (da, db) = (Vector4.Dot(plane, new Vector4(a, 1)), Vector4.Dot(plane, new Vector4(b, 1)));
            if (da >= 0)
            {
                kept.Add(a);
            }
            if ((da >= 0) != (db >= 0))
            {
                kept.Add(Vector3.Lerp(a, b, da / (da - db)));
            }
        }
        return kept;
    }

    private static float Area(List<Vector3> polygon)
    {
        var twice = Vector3.Zero;
        for (var i = 1; i + 1 < polygon.Count; i++)
        {
            twice += Vector3.Cross(polygon[i] - polygon[0], polygon[i + 1] - polygon[0]);
        }
        return twice.Length() / 2;
    }
}
