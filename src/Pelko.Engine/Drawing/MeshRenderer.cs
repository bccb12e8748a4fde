namespace Pelko.Engine;

/// <summary>Draws a mesh, and any further ones, each with a material slot of its own.</summary>
public sealed class MeshRenderer : Renderer
{
    private readonly List<Mesh> meshes = [];
    private readonly List<Material> materials = [];

    public MeshRenderer(Mesh mesh, Material material) => AddSlot(mesh, material);

    public Mesh Mesh
    {
        get => meshes[0];
        set => meshes[0] = value;
    }

    /// <summary>The first slot. Setting it stores a copy.</summary>
    public Material Material
    {
        get => materials[0];
        set => materials[0] = value with { Owner = this };
    }

    public IReadOnlyList<Material> Materials => materials;

    public void SwapMaterials(int first, int second) => (materials[first], materials[second]) = (materials[second], materials[first]);

    public MeshRenderer AddSlot(Mesh mesh, Material material)
    {
        meshes.Add(mesh);
        materials.Add(material with { Owner = this });
        return this;
    }

    /// <summary>Adds the pictures that the renderer's slots show.</summary>
    internal void GatherPictures(ISet<Texture> pictures)
    {
        for (var slot = 0; slot < meshes.Count; slot++)
        {
            Mesh.AddPictures(meshes[slot].Corners, materials[slot], meshes[slot].Picture, pictures);
        }
    }

    protected internal override void Draw(IQuadSink sink, Camera camera)
    {
        for (var slot = 0; slot < meshes.Count; slot++)
        {
            sink.Add(meshes[slot].Corners, Lean.Place(Node, camera), materials[slot], meshes[slot].Picture);
        }
    }
}
