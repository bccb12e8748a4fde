namespace Pelko.Game;

// While a line is dragged only its tiles move; the grid keeps the arrangement of the drag's start until the release.
public sealed partial class Puzzle
{
    private const int BlockSelectDelayDuration = 2;
    private const float SlideTime = 0.05f;
    private const float DragReach = 10;
    private const float MarkerHeight = 0.05f;

    private int blockSelectDelay;
    private int delta_x;
    private int delta_y;
    private MoveDirection move_direction = MoveDirection.None;
    private Vector2 world_coord_start_drag;
    private Vector2 screen_coord_start_drag;

    /// <summary>World units for each pixel, learned while the pointer is over the board, to carry a drag on beyond it.</summary>
    private Vector2 world_to_screen_ratio = Vector2.Zero;

    public enum MoveDirection
    {
        Horizontal,
        Vertical,
        None,
    }

    public Block? selected_block { get; private set; }

    private BoxCollider Surface => Node.Get<BoxCollider>();
    private Camera MainCamera => app.view.mainCamera.Node.Get<Camera>();

    public bool CanSelectBlock() => blockSelectDelay == 0;

    public void StartBlockSelectDelay() => blockSelectDelay = BlockSelectDelayDuration;

    public void Grab(Block tile)
    {
        selected_block = tile;
        Surface.Enabled = true;
        startDrag(tile);
        highlightRowsAndColumns(tile);
    }

    public void Release(Block tile)
    {
        StartBlockSelectDelay();
        selected_block = null;
        Surface.Enabled = false;
        normalizeRowsAndColumns();
        setPositions(tile);
    }

    protected override void OnUpdate() => blockSelectDelay = Math.Max(blockSelectDelay - 1, 0);

    protected override void OnFixedUpdate()
    {
        if (selected_block is { } tile && new Rect(0, 0, Screen.Size.X, Screen.Size.Y).Contains(Input.Pointer))
        {
            moveSelectedBlock(tile);
        }
    }

    private void startDrag(Block tile)
    {
        var place = tile.Node.Position;
        world_coord_start_drag = new Vector2(place.X, place.Z);
        screen_coord_start_drag = MainCamera.WorldToScreen(place);
        (delta_x, delta_y, move_direction) = (0, 0, MoveDirection.None);

        var marker = app.view.puzzlePlacement;
        marker.Node.Position = place with { Y = MarkerHeight };
        marker.StartDrag();
        marker.positionObject.SetParent(tile.Node);
    }

    private void highlightRowsAndColumns(Block pressed)
    {
        foreach (var tile in Tiles().Where(tile => tile != pressed))
        {
            if (tile.position.x == pressed.position.x || tile.position.y == pressed.position.y)
            {
                tile.LightenColor();
            }
            else
            {
                tile.DarkenColor();
            }
        }
    }

    private void normalizeRowsAndColumns()
    {
        foreach (var tile in Tiles())
        {
            tile.NormalizeColor();
        }
    }

    private void moveSelectedBlock(Block tile)
    {
        var (dx, dy) = CellsDragged(MeasureDrag());
        if (delta_x == 0 && delta_y == 0)
        {
            move_direction = dx != 0 ? MoveDirection.Horizontal : dy != 0 ? MoveDirection.Vertical : MoveDirection.None;
        }

        var offset = move_direction == MoveDirection.Horizontal ? (dx, 0) : (0, dy);
        if (offset == (delta_x, delta_y))
        {
            return;
        }
        (delta_x, delta_y) = offset;
        app.sounds.PlaySound(SoundsView.SoundName.MovePiece);
        foreach (var (x, y) in DraggedLine(tile))
        {
            if (blocks[x, y] is { } member)
            {
                moveBlock(member, Maths.Wrap(x + delta_x, width), Maths.Wrap(y + delta_y, height), SlideTime);
            }
        }
    }

    /// <summary>
    /// The whole cells that a drag shifts its line by. A cell takes a pitch shortened by the sensitivity, and a drag rounds to the
    /// nearest cell, halves to the even one: at 1.5 the first cell comes after a third of a pitch and each next one two thirds on.
    /// </summary>
    public (int dx, int dy) CellsDragged(Vector2 drag)
    {
        // The board is scaled in the world, and the drag is measured there.
        var pitch = new Vector2(space_between_x, space_between_y) * Node.WorldScale.X;
        var sensitivity = app.model.puzzleSensitivity;
        return (Maths.RoundToInt(drag.X / (pitch.X / sensitivity)), Maths.RoundToInt(drag.Y / (pitch.Y / sensitivity)));
    }

    /// <summary>How far the pointer is from the pressed tile's centre, in the world's x and z.</summary>
    private Vector2 MeasureDrag()
    {
        var pixels = Input.Pointer - screen_coord_start_drag;
        var ray = MainCamera.ScreenRay(Input.Pointer);
        if (Surface.Raycast(ray) is not (<= DragReach and float distance))
        {
            return pixels * world_to_screen_ratio;
        }

        var hit = ray.At(distance);
        var drag = new Vector2(hit.X, hit.Z) - world_coord_start_drag;
        for (var axis = 0; axis < 2; axis++)
        {
            if (drag[axis] != 0 && MathF.Abs(pixels[axis]) >= 1)
            {
                world_to_screen_ratio[axis] = drag[axis] / pixels[axis];
            }
        }
        return drag;
    }

    private IEnumerable<Position> DraggedLine(Block tile) => move_direction == MoveDirection.Horizontal
        ? Enumerable.Range(0, width).Select(x => tile.position with { x = x }).ToList()
        : Enumerable.Range(0, height).Select(y => tile.position with { y = y }).ToList();

    private void setPositions(Block dragged)
    {
        app.view.puzzlePlacement.EndDrag();
        if (delta_x == 0 && delta_y == 0)
        {
            return;
        }

        app.model.puzzleModel.lastBoardState = Types();
        if (delta_x % width == 0 && delta_y % height == 0)
        {
            app.events.SetEvent(new IdleEvent());
            return;
        }
        foreach (var tile in DraggedLine(dragged).Select(cell => blocks[cell.x, cell.y]).OfType<Block>().ToList())
        {
            blocks[tile.position.x, tile.position.y] = tile;
            tile.Goo(false, false);
        }
        app.events.SetEvent(new UpdatePuzzleEvent());
    }
}
