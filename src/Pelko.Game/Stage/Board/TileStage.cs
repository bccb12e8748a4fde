/*
 * Builds the templates for the tile, its faces, its previews and its dust, and the pool that lists
 * them. Entries is the one list of names and build functions: Register hands each pair to
 * Templates, and BuildPool walks the same list for the names alone, so the two can't drift apart.
 * The build methods size their quads from the board's pitch and divide out the scales of the tile
 * and face. Faces and previews are drawn with the material Usable, which a block also takes as its
 * active one.
 */
namespace Pelko.Game;

/// <summary>The templates of the tile pool. Tiles are unlit, so that the board reads the same under every light scheme.</summary>
public static class TileStage
{
    private const float FaceSize = 0.97f * BoardStage.Pitch;
    private const float PreviewSize = 0.66f * BoardStage.Pitch;
    private const int CoverVariants = 3;

    /// <summary>Faces and previews are laid down with their backs up.</summary>
    private static readonly Vector3 AboutFace = new(0, 180, 0);

    private static readonly Material Usable = new() { Shading = Shading.Unlit, Emission = Color.Grey(0.25f) };

    /// <summary>
    /// Lower-cases the enum's name, so Tutorial gives board/tutorial, and renaming a block type
    /// changes the picture it asks for. The invariant form keeps the path the same in every system
    /// language.
    /// </summary>
    public static string Picture(Block.BlockType type) => $"board/{type.ToString().ToLowerInvariant()}";

    public static void Register()
    {
        foreach (var (name, build) in Entries())
        {
            Templates.Register(name, build);
        }
    }

    public static Node BuildPool(Node parent)
    {
        var pool = Pool.Create(BlockPool.Name, parent.Child(BlockPool.Name));
        foreach (var (name, _) in Entries())
        {
            pool.AddEntry(name);
        }
        return pool.Node;
    }

    private static IEnumerable<(string Name, Func<Node> Build)> Entries()
    {
        yield return (BlockPool.Tile, BuildTile);
        yield return (BlockPool.Dust, () => BuildDust(Palette.Cream));
        yield return (BlockPool.CurseDust, () => BuildDust(Palette.Curse));
        foreach (var type in Enum.GetValues<Block.BlockType>().Where(type => type != Block.BlockType.Flick))
        {
            yield return (BlockPool.Preview(type), () => BuildPreview(type));
            // Wild and Curse need one face each: the Wild's single face holds all its frames as
            // children, and the Curse has one picture. Any other type gets a face for each number
            // from 1 to FaceVariants.
            var variants = type is Block.BlockType.Wild or Block.BlockType.Curse ? 1 : BlockPool.FaceVariants;
            foreach (var variant in Enumerable.Range(1, variants))
            {
                yield return (BlockPool.Face(type, variant), () => BuildFace(type, variant));
            }
        }
    }

    private static Node BuildTile()
    {
        var tile = new Node(BlockPool.Tile);
        var cell = BoardStage.LocalPitch;
        // The box covers 98% of the cell, which leaves a thin gap between neighbours, and its
        // depth runs from 0 to 0.01, so it starts at the tile's own plane.
        tile.Add(new BoxCollider { Center = new Vector3(0, 0, 0.005f), Size = new Vector3(0.98f * cell, 0.98f * cell, 0.01f) });
        return tile.With(new Block
        {
            goo = Cover("goo", BoardStage.IsNarrow ? 1.25f : 1),
            darkness = Cover("darkness", 1),
            activeMaterial = Usable,
            inactiveMaterial = Usable with { Color = Color.Grey(0.5f) },
        });

        SplatView Cover(string name, float enlargement)
        {
            var cover = tile.Child(name, angles: new Vector3(0, 0, 180)).Hidden();
            // Dividing by TileScale cancels the tile's own scale, so a cover with an enlargement
            // of 1 comes out one pitch wide.
            var size = BoardStage.Pitch / BoardStage.TileScale * enlargement;
            // This query is lazy: the cutouts are added when the collection below reads it. A
            // second reading would add another set.
            var variants = Enumerable.Range(1, CoverVariants)
                .Select(pose => cover.Cutout($"board/{name}:{pose}", size, shading: Shading.Unlit));
            return cover.Add(new SplatView { splatObjects = [.. variants] });
        }
    }

    private static Node BuildFace(Block.BlockType type, int variant)
    {
        var face = new Node("Face");
        // Dividing by this product makes up for the scales of tile and face: at a product of 0.5
        // the quad is made twice FaceSize. Only the default case below uses the variant number.
        var scale = BoardStage.TileScale * (BoardStage.IsNarrow ? Block.NarrowFaceScale : Block.FaceScale);
        var size = new Vector2(FaceSize / scale / (type == Block.BlockType.Tutorial ? Block.TutorialFaceScale : 1));
        return type switch
        {
            Block.BlockType.Wild => face
                .With(new TileWildView { wild = [.. Enumerable.Range(1, BlockPool.FaceVariants).Select(WildFrame)] }),
            Block.BlockType.Curse => face
                .With(Renderer(Mesh.Quad(size, uv: new Rect(0, 0, 0.5f, 1)).Turned(AboutFace), "board/curse-face"))
                .With(new TileCurseView { tile = face }),
            _ => face.With(Renderer(Mesh.Quad(size).Turned(AboutFace), $"{Picture(type)}:{variant}")),
        };

        // The quad's half turn about x and the node's about z add up to the half turn about y of
        // AboutFace; change one and the other must follow. At 1.08 times the face size a frame
        // spans 1.0476 pitches, a little over its cell.
        Node WildFrame(int frame) => face.Child($"Frame {frame}", angles: new Vector3(0, 0, 180))
            .With(Renderer(Mesh.Quad(size * 1.08f).Turned(new Vector3(180, 0, 0)), $"board/wild:{frame}"));
    }

    private static Node BuildPreview(Block.BlockType type)
    {
        var size = new Vector2(PreviewSize * BoardStage.LocalPitch / BoardStage.Pitch / Block.FaceScale);

        // Moved a little away from the board, clear of its frame.
        var preview = new Node("Preview").With(Renderer(Mesh.Quad(size, new Vector2(0.5f, 0.15f)).Turned(AboutFace), Picture(type)));
        preview.Material.Color = Color.Grey(0.85f);
        return preview;
    }

    private static Node BuildDust(Color color)
    {
        var dust = new Node("Dust");
        var puffs = new ParticleSystem("fx/puff")
        {
            Burst = 4,
            Duration = 0.1f,
            Shape = EmitterShape.Circle(0.08f),
            Life = (0.2f, 0.35f),
            Speed = (0.25f, 0.45f),
            Drag = 3,
            Size = (0.05f, 0.09f),
            EndScale = 0.3f,
            StartColor = color with { A = 0.85f },
        };
        return dust.With(new BlockDustView { particleSystems = [dust.Emitter(puffs, new Vector3(0, 0.03f, 0), Emitters.Upward)] });
    }

    private static MeshRenderer Renderer(Mesh mesh, string picture) => new(mesh.WithPicture(picture), Usable);
}
