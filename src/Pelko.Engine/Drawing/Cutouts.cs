namespace Pelko.Engine;

/// <summary>The short way to put a picture into a scene.</summary>
public static class Cutouts
{
    /// <summary>The turn that lays a cut-out on the ground, face up, with its top towards +z.</summary>
    public static readonly Vector3 Flat = new(90, 0, 0);

    extension(Node node)
    {
        /// <summary>The material of the node's own renderer, or else of the first one below it.</summary>
        public Material Material =>
            node.FindBelow<MeshRenderer>()?.Material ?? throw new InvalidOperationException($"'{node}' has no renderer.");

        /// <summary>Makes a child that shows a picture in its x-y plane, as tall as the picture's shape asks.</summary>
        public Node Cutout(
            string picture, float width, Vector3 at = default, Vector3 angles = default, Vector2? pivot = null,
            Shading shading = Shading.Lit)
        {
            var texture = Texture.Load(picture);
            var mesh = Mesh.Quad(new Vector2(width, width / texture.Aspect), pivot);
            return node.Child(picture, at, angles).With(new MeshRenderer(mesh, new Material { Texture = texture, Shading = shading }));
        }

        /// <summary>Makes a child that shows the top left cell of a sheet; the material's offset moves to the others.</summary>
        public Node SheetCutout(
            string sheet, int columns, int rows, float width, Vector3 at = default, Vector3 angles = default, Shading shading = Shading.Lit)
        {
            var texture = Texture.Load(sheet);
            var cell = new Rect(0, 1 - 1f / rows, 1f / columns, 1f / rows);
            var mesh = Mesh.Quad(new Vector2(width, width / texture.Aspect * columns / rows), uv: cell);
            return node.Child(sheet, at, angles).With(new MeshRenderer(mesh, new Material { Texture = texture, Shading = shading }));
        }

        /// <summary>Switches the node off and returns it, for builders.</summary>
        public Node Hidden()
        {
            node.Active = false;
            return node;
        }

        /// <summary>Renames the node and returns it, for builders.</summary>
        public Node Named(string name)
        {
            node.Name = name;
            return node;
        }
    }
}
