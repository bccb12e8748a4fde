namespace Pelko.Game;

/// <summary>The board, and everything that its shapes set off.</summary>
public static class BoardStage
{
    /// <summary>The distance from cell to cell in the world, in both layouts.</summary>
    public const float Pitch = 0.275f;

    public const int Columns = 9;
    public const int Rows = 4;

    private const float PlateHeight = 0.016f;
    private const float SlideTime = 0.3f;

    private static readonly Vector3 Shown = new(0, 0, -4.07f);
    private static readonly Vector3 Withdrawn = new(0, 0, -6.4f);
    private static readonly Vector3 Stowed = Withdrawn with { Y = -1 };

    /// <summary>In the narrow layout a tile's collider is small, so the cells are made to fit it and the board is scaled up more.</summary>
    public static float LocalPitch => IsNarrow ? 0.2f : 0.25f;

    public static bool IsNarrow => AdjustFor4x3.Is4x3();

    /// <summary>The scale of a tile's node in the world.</summary>
    public static float TileScale => Pitch / LocalPitch * (IsNarrow ? Puzzle.NarrowTileScale : 1);

    public static void Register()
    {
        TileStage.Register();
        PrototypeSignStage.Register();
        Templates.Register(PuzzleLinesView.Template, ClearEffectsStage.BuildLines);
    }

    public static void Build(Scene scene, PelkoApplication app)
    {
        var view = app.view;
        app.model.puzzleModel = app.model.Node.Add(new PuzzleModel());
        app.controller.signController = app.controller.Node.Add(new SignController());

        view.blockPool = TileStage.BuildPool(view.Node);
        PrototypeSignStage.Stock(Pool.Create(ComboBehavior.PoolName, view.Node.Child(ComboBehavior.PoolName)));
        view.puzzle = BuildBoard(view.Node);
        view.puzzlePlacement = BuildMarker(scene);
        view.manaDebrisView = ClearEffectsStage.BuildConfetti(view.Node);
        view.comboGunkView = ClearEffectsStage.BuildGunk(view.Node);
        view.shitView = BarrierStage.Build(scene);
        TutorialHintStage.Build(view.puzzle);
        ColumnStage.Build(scene, view);
        ComboSignStage.Build(scene, view);
        MegaStage.Build(scene, view);
    }

    private static Puzzle BuildBoard(Node parent)
    {
        var size = new Vector2(Columns, Rows) * LocalPitch;
        var board = parent.Child("Puzzle", Stowed).Hidden();
        board.LocalScale = new Vector3(Pitch / LocalPitch);

        // The picture's frame is four tenths of a cell wide.
        board.Cutout("board/plate", size.X + 0.8f * LocalPitch, new Vector3(0, PlateHeight, 0), Cutouts.Flat, shading: Shading.Unlit);

        // Its top is level with the tiles, so that a drag is measured without parallax.
        board.Add(new BoxCollider { Size = new Vector3(size.X + LocalPitch, 2 * Puzzle.TileHeight, size.Y + LocalPitch), Enabled = false });
        board.Add(new Animator()
            .State("Away", node => node.LocalMove(Stowed, 0))
            .State("Shown", SlideIn)
            .State("Leaving", node => node.LocalMove(Withdrawn, SlideTime, Ease.InQuad), next: "Away")
            .OnFlag(Puzzle.ShowFlag, true, to: "Shown")
            .OnFlag(Puzzle.ShowFlag, false, to: "Leaving", from: "Shown"));

        var area = EmitterShape.Box(new Vector3(size.X, size.Y, 0), spread: 15);
        return board.Add(new Puzzle
        {
            width = Columns,
            height = Rows,
            puzzlePlateSize = size,
            heartFrequency = BoardTuning.HeartFrequency,
            heartVariation = BoardTuning.HeartVariation,
            boardParticles = [Shimmer("fx/spark", Palette.Pee), Shimmer("fx/fibre", Palette.Wild)],
        });

        ParticleSystem Shimmer(string picture, Color color) => board.Emitter(
            new ParticleSystem(picture)
            {
                Rate = 40,
                Duration = 1.25f,
                Shape = area,
                Life = (0.4f, 0.8f),
                Speed = (0.3f, 0.7f),
                Size = (0.06f, 0.12f),
                StartColor = color,
            },
            new Vector3(0, 0.1f, 0), Emitters.Upward);
    }

    private static Tween SlideIn(Node board) =>
        Tweens.Sequence().Append(board.LocalMoveY(Shown.Y, 0)).Append(board.LocalMove(Shown, SlideTime));

    private static PuzzlePlacementView BuildMarker(Scene scene)
    {
        // Scaled like a tile, so that the frame keeps its size when it rides on one.
        var marker = scene.Add("Puzzle Placement");
        marker.LocalScale = new Vector3(TileScale);
        return marker.Add(new PuzzlePlacementView { placementObject = Frame("placement"), positionObject = Frame("position") });

        Node Frame(string pose)
        {
            var frame = marker.Child(pose).Hidden();
            frame.LocalScale = new Vector3(0, 0.5f, 0);
            var underTiles = new Vector3(0, -0.04f / TileScale, 0);
            frame.Cutout($"board/drag-marker:{pose}", 1.05f * Pitch / TileScale, underTiles, Cutouts.Flat, shading: Shading.Unlit)
                .Material.WritesDepth = false;
            return frame;
        }
    }
}
