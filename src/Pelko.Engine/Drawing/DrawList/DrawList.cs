using System.Runtime.InteropServices;

namespace Pelko.Engine;

/// <summary>What one camera, or the canvas, shows: batches of quads to be drawn in order. Refilling it allocates nothing.</summary>
public sealed class DrawList
{
    /// <summary>Lamps are worked out at corners, so a large lit quad is cut into cells of about this size.</summary>
    private const float LitCellSize = 0.5f;

    private const int MostCellsASide = 24;

    private readonly FacetCollector collector = new();
    private readonly FacetSorter sorter = new();
    private readonly List<DrawVertex> vertices = [];
    private readonly List<DrawBatch> batches = [];

    public Matrix4x4 WorldToClip { get; private set; }
    public Lighting Lighting { get; } = new();
    public bool UsesDepth { get; private set; }

    /// <summary>Four corners a quad.</summary>
    public ReadOnlySpan<DrawVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Fill(Camera camera)
    {
        Begin(camera.View * camera.Projection, camera.Node.Position, camera.Layers);
        foreach (var component in World.Index.Of(typeof(Renderer)))
        {
            if (component.IsRunning && (component.Node.Layer & camera.Layers) != 0)
            {
                var renderer = (Renderer)component;
                collector.Order = renderer.Order;
                Guard.Run((renderer, collector, camera), static call => call.renderer.Draw(call.collector, call.camera));
            }
        }
        var rest = sorter.Sort(collector.Facets, collector.Corners);
        while (!rest.IsEmpty)
        {
            rest = rest[EmitGroup(rest)..];
        }
    }

    /// <summary>Adds the pictures that the renderers in a camera's layers draw, wherever the camera looks, and lists nothing.</summary>
    public static void GatherPictures(Camera camera, ISet<Texture> pictures)
    {
        var gatherer = new PictureGatherer(pictures);
        foreach (var component in World.Index.Of(typeof(Renderer)))
        {
            if (component.IsRunning && (component.Node.Layer & camera.Layers) != 0)
            {
                Guard.Run((renderer: (Renderer)component, gatherer, camera), static call => call.renderer.Draw(call.gatherer, call.camera));
            }
        }
    }

    /// <summary>Adds the pictures of every mesh that the world holds, shown or hidden, such as those of a set not used yet.</summary>
    public static void GatherMeshPictures(ISet<Texture> pictures)
    {
        foreach (var component in World.Index.Of(typeof(MeshRenderer)))
        {
            ((MeshRenderer)component).GatherPictures(pictures);
        }
    }

    /// <summary>Adds the pictures of every canvas image that the world holds, shown or hidden, such as those of a closed panel.</summary>
    public static void GatherCanvasPictures(ISet<Texture> pictures)
    {
        foreach (var component in World.Index.Of(typeof(CanvasImage)))
        {
            if (((CanvasImage)component).Picture is { } texture)
            {
                pictures.Add(texture);
            }
        }
    }

    /// <summary>Adds the pictures of the meshes and canvas images of a node and all below it, shown or hidden.</summary>
    public static void GatherPictures(Node root, ISet<Texture> pictures)
    {
        var components = root.Components;
        for (var c = 0; c < components.Count; c++)
        {
            if (components[c] is MeshRenderer mesh)
            {
                mesh.GatherPictures(pictures);
            }
            else if (components[c] is CanvasImage { Picture: { } picture })
            {
                pictures.Add(picture);
            }
        }
        var children = root.Children;
        for (var i = 0; i < children.Count; i++)
        {
            GatherPictures(children[i], pictures);
        }
    }

    /// <summary>Fills the list with quads given in pixels of the screen, each drawn over the one before.</summary>
    public void FillFlat(Action<IQuadSink> draw)
    {
        var toClip = Matrix4x4.CreateScale(2f / Screen.Width, 2f / Screen.Height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);
        Begin(toClip, -Vector3.UnitZ, litLayers: 0);
        Guard.Run<IQuadSink>(collector, draw);
        foreach (ref readonly var facet in collector.Facets)
        {
            Emit(facet, DepthUse.None);
        }
    }

    private static int CellsAlong(Vector3 edge) => Math.Clamp(Maths.RoundToInt(edge.Length() / LitCellSize), 1, MostCellsASide);

    private void Begin(in Matrix4x4 worldToClip, Vector3 eye, Layer litLayers)
    {
        (WorldToClip, UsesDepth) = (worldToClip, false);
        vertices.Clear();
        batches.Clear();
        collector.Begin(worldToClip, eye);
        Lighting.Gather(litLayers);
    }

    /// <summary>Emits the first group of the order, colour before depth, and returns its length.</summary>
    private int EmitGroup(ReadOnlySpan<int> order)
    {
        var facets = collector.Facets;
        var (length, testsDepth) = (0, false);
        for (; length < order.Length && facets[order[length]].Group == facets[order[0]].Group; length++)
        {
            testsDepth |= facets[order[length]].TestsDepth;
        }
        foreach (var index in order[..length])
        {
            Emit(facets[index], testsDepth ? DepthUse.Test : DepthUse.None);
        }
        foreach (var index in order[..length])
        {
            if (facets[index].WritesDepth)
            {
                Emit(facets[index], DepthUse.Write);
            }
        }
        return length;
    }

    private void Emit(in Facet facet, DepthUse depth)
    {
        var corners = collector.Corners.Slice(facet.FirstCorner, facet.CornerCount);
        var start = vertices.Count;
        if (depth != DepthUse.Write && facet.Style.Shading == Shading.Lit && Lighting.Lamps.Count > 0)
        {
            for (var first = 0; first < corners.Length; first += 4)
            {
                AddInCells(corners.Slice(first, 4));
            }
        }
        else
        {
            vertices.AddRange(corners);
        }
        UsesDepth |= depth != DepthUse.None;
        Batch(facet.Style, depth, start);
    }

    private void AddInCells(ReadOnlySpan<DrawVertex> quad)
    {
        float columns = CellsAlong(quad[1].Position - quad[0].Position);
        float rows = CellsAlong(quad[3].Position - quad[0].Position);
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                vertices.Add(DrawVertex.Within(quad, column / columns, row / rows));
                vertices.Add(DrawVertex.Within(quad, (column + 1) / columns, row / rows));
                vertices.Add(DrawVertex.Within(quad, (column + 1) / columns, (row + 1) / rows));
                vertices.Add(DrawVertex.Within(quad, column / columns, (row + 1) / rows));
            }
        }
    }

    private void Batch(in DrawStyle style, DepthUse depth, int firstVertex)
    {
        var quads = (vertices.Count - firstVertex) / 4;
        if (batches is [.., var last] && last.Style == style && last.Depth == depth)
        {
            batches[^1] = last with { QuadCount = last.QuadCount + quads };
        }
        else
        {
            batches.Add(new DrawBatch(style, depth, firstVertex / 4, quads));
        }
    }

    private sealed class PictureGatherer(ISet<Texture> pictures) : IQuadSink
    {
        public void Add(ReadOnlySpan<Vertex> corners, in Matrix4x4 toWorld, Material material, Texture? picture = null)
        {
            Mesh.AddPictures(corners, material, picture, pictures);
        }
    }
}
