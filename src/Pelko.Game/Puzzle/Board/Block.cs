namespace Pelko.Game;

/// <summary>A tile. Its first two children are its covers; the face and any dust after them are borrowed from the pool.</summary>
public sealed class Block : PelkoElement
{
    public const float FaceScale = 125;
    public const float NarrowFaceScale = 80;
    public const float TutorialFaceScale = 0.008f;

    private const int OwnChildren = 2;
    private const float NarrowGooScale = 0.8f;
    private const float MostSlant = 27.5f;

    public BlockType block_type;
    public Position position;
    public BlockStatus status;

    /// <summary>How many shapes of the present clear a wild tile belongs to.</summary>
    public int wildUses;

    private Color original_color = Color.White;

    /// <summary>The first six are the colours of <see cref="ManaType"/>.</summary>
    public enum BlockType
    {
        Bone,
        Heart,
        Poop,
        Booger,
        Tooth,
        Pee,
        Wild,
        Curse,

        /// <summary>A blank that never matches.</summary>
        Tutorial,

        /// <summary>Only the type of a combo; never on the board.</summary>
        Flick,
    }

    public enum BlockStatus
    {
        Normal,
        Goo,
    }

    public required SplatView goo { get; init; }
    public required SplatView darkness { get; init; }
    public required Material activeMaterial { get; init; }
    public required Material inactiveMaterial { get; init; }
    public Puzzle puzzle { get => Wired(field); private set; }
    public bool dragging { get; private set; }

    /// <summary>The face.</summary>
    public Node? blockObject { get; private set; }

    /// <summary>A wild face has one for each frame of its flash.</summary>
    private List<MeshRenderer> FaceRenderers => blockObject?.FindAllBelow<MeshRenderer>() ?? [];

    private bool MayBeDragged =>
        puzzle.CanSelectBlock() && puzzle.selected_block is null && app.events.Is<IdleEvent>() && !app.controller.IsReturningToBoard
        && (app.sheet.currentFloor > 0 || !app.controller.tutorialController.noAction);

    public void Init(PelkoApplication root) => app = root;

    public void setPuzzle(Puzzle board) => (puzzle, dragging) = (board, false);

    /// <summary>Gives the tile a type and a new, uncovered face.</summary>
    public void setBlockType(BlockType type)
    {
        ReturnBorrowed();
        (block_type, wildUses) = (type, 0);

        var isNarrow = app.model.isFullProjection;
        var face = blockObject = Node.Attach(BlockPool.Spawn(BlockPool.Face(type, Rng.Effects.Range(1, BlockPool.FaceVariants + 1))));
        face.LocalPosition = Vector3.Zero;
        face.LocalAngles = new Vector3(180, 0, Rng.Effects.Range(-MostSlant, MostSlant));
        face.LocalScale = new Vector3((isNarrow ? NarrowFaceScale : FaceScale) * (type == BlockType.Tutorial ? TutorialFaceScale : 1));
        goo.Node.LocalScale = new Vector3(isNarrow ? NarrowGooScale : 1);

        // A pooled face may have been put away in the middle of a highlight or a clear.
        FaceRenderers.ForEach(renderer => renderer.Material = activeMaterial);
        original_color = activeMaterial.Color;
        Goo(false, false);
    }

    /// <summary>Hides the face under goo or darkness, or uncovers it. A covered tile keeps its type and still matches.</summary>
    public void Goo(bool goo, bool darkness)
    {
        status = goo ? BlockStatus.Goo : BlockStatus.Normal;
        this.goo.Node.Active = goo && !darkness;
        this.darkness.Node.Active = goo && darkness;
        blockObject?.Active = !goo;
        if (goo)
        {
            (darkness ? this.darkness : this.goo).ShowAny();
        }
    }

    public void SetBlockActive(bool active)
    {
        if (block_type == BlockType.Curse)
        {
            blockObject?.Get<TileCurseView>().SetTileActive(active);
        }
        else if (block_type != BlockType.Tutorial)
        {
            FaceRenderers.ForEach(renderer => renderer.Material = active ? activeMaterial : inactiveMaterial);
        }
    }

    public void LightenColor() => SetColor(original_color * 1.15f);

    public void DarkenColor() => SetColor(original_color * 0.75f);

    public void NormalizeColor() => SetColor(original_color);

    public void SpawnDust(bool parent)
    {
        var dust = BlockPool.Spawn(block_type == BlockType.Curse ? BlockPool.CurseDust : BlockPool.Dust);
        dust.LocalScale = Vector3.One;
        if (parent)
        {
            dust.SetParent(Node);
        }
        dust.Position = Node.Position;
        dust.Get<BlockDustView>().Play();
    }

    /// <summary>Vanishes in a puff. The grid is the caller's business. Harmless twice.</summary>
    public void Despawn()
    {
        if (Node.Active)
        {
            SpawnDust(false);
            ReturnBorrowed();
            BlockPool.Return(Node);
        }
    }

    protected override void OnPointerDown()
    {
        if (app.model.paused)
        {
            return;
        }
        if (MayBeDragged)
        {
            dragging = true;
            puzzle.Grab(this);
        }
        else if (app.events.Is<PuzzleSpellEvent>())
        {
            app.model.spellModel.currentSpell?.AlterTile(this);
            if (app.model.isFullProjection)
            {
                app.view.pulloutCollider_Hiding.Active = true;
            }
        }
    }

    protected override void OnPointerUp() => LetGo();

    protected override void OnUpdate()
    {
        if (!Input.PointerHeld)
        {
            LetGo();
        }
    }

    private void LetGo()
    {
        if (dragging)
        {
            dragging = false;
            puzzle.Release(this);
        }
    }

    private void SetColor(Color color) => FaceRenderers.ForEach(renderer => renderer.Material.Color = color);

    private void ReturnBorrowed()
    {
        Node.Children.Skip(OwnChildren).ToList().ForEach(BlockPool.Return);
        blockObject = null;
    }
}
