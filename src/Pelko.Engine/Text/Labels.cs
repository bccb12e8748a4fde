namespace Pelko.Engine;

/// <summary>The short way to put text, and a plate to write it on, into a scene.</summary>
public static class Labels
{
    extension(Node node)
    {
        /// <summary>Makes a child that shows text, drawn over cut-outs in the same plane.</summary>
        public Label Label(
            string text, float capHeight, Vector3 at = default, Color? color = null, Color? outline = null, Vector2? box = null,
            Vector2? align = null, Vector3 angles = default) =>
            node.Child("Label", at, angles).Add(new Label
            {
                Text = text,
                CapHeight = capHeight,
                Color = color ?? Color.White,
                Outline = outline,
                Box = box,
                Align = align ?? Pivot.Center,
                Order = 1,
            });

        /// <summary>Makes a child that shows a picture stretched to a size with its corners kept; see <see cref="Mesh.Sliced"/>.</summary>
        public Node Plate(
            string picture, Vector2 size, Vector3 at = default, Vector3 angles = default, Vector2? pivot = null, float? corner = null,
            Shading shading = Shading.Lit)
        {
            var texture = Texture.Load(picture);
            var mesh = Mesh.Sliced(texture, size, pivot, corner);
            return node.Child(picture, at, angles).With(new MeshRenderer(mesh, new Material { Texture = texture, Shading = shading }));
        }
    }
}
