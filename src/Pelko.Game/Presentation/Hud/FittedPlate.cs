namespace Pelko.Game;

/// <summary>
/// A plate that grows to hold whatever is written on it, so that the lettering keeps its size, line breaks and all: wider first, up
/// to a limit, then taller. One point of the plate stays where it was built, and what is pinned to the plate (the text, an icon, an
/// arrow in a corner) keeps its place on it.
/// </summary>
public sealed class FittedPlate : Component
{
    /// <summary>The widths tried between the plate's own and its widest.</summary>
    private const int WidthSteps = 8;

    private Rect built;
    private float border;
    private float sideRoom;
    private Texture? picture;
    private Vector3 textHome;
    private Vector3[] pinnedHomes = [];
    private (Vector3 Center, Vector3 Size) reachHome;
    private string? fitted;
    private Rect area;

    /// <summary>The stretched picture, in the same plane and units as the text and what is pinned to it.</summary>
    public required MeshRenderer plate { get; init; }

    /// <summary>Stays about the plate's middle, and wraps at the width of its box less the room beside it.</summary>
    public required Label text { get; init; }

    /// <summary>The point of the plate that stays put, as a pivot: <see cref="Pivot.Bottom"/> grows it upwards and to both sides.</summary>
    public required Vector2 anchor { get; init; }

    /// <summary>The room above and below the text together.</summary>
    public required float margin { get; init; }

    /// <summary>How wide the plate may grow before it grows taller; no wider than it was built unless this says so.</summary>
    public float widest { get; init; }

    /// <summary>Nodes that keep their place to a point of the plate, given as a pivot.</summary>
    public (Node Node, Vector2 Pivot)[] pinned { get; init; } = [];

    /// <summary>A collider that covers the plate, and grows with it.</summary>
    public BoxCollider? reach { get; init; }

    /// <summary>The plate's rectangle now, in its own units.</summary>
    public Rect Area
    {
        get
        {
            Start();
            return area;
        }
    }

    /// <summary>Sizes the plate for the text that it holds now; this is done by itself before the plate is drawn.</summary>
    public void Fit()
    {
        Start();
        fitted = text.Text;
        var width = built.Width;
        for (var step = 1; step <= WidthSteps && Height(width) > built.Height && widest > built.Width; step++)
        {
            width = built.Width + (widest - built.Width) * step / WidthSteps;
        }
        var size = new Vector2(width, MathF.Max(built.Height, Height(width)));
        var min = built.At(anchor) - anchor * size;
        area = new Rect(min.X, min.Y, size.X, size.Y);

        plate.Mesh = Mesh.Sliced(picture!, size, -min / size, border);
        text.Node.LocalPosition = textHome + Shift(Pivot.Center);
        foreach (var ((node, pivot), home) in pinned.Zip(pinnedHomes))
        {
            node.LocalPosition = home + Shift(pivot);
        }
        if (reach is not null)
        {
            (reach.Center, reach.Size) = (reachHome.Center + Shift(Pivot.Center), reachHome.Size + new Vector3(size - built.Size, 0));
        }

        Vector3 Shift(Vector2 pivot) => new(Area.At(pivot) - built.At(pivot), 0);
    }

    protected override void OnLateUpdate()
    {
        if (text.Text != fitted)
        {
            Fit();
        }
    }

    private float Height(float width)
    {
        text.Box = new Vector2(width - sideRoom, float.PositiveInfinity);
        return text.Size.Y + margin;
    }

    // What the builder made is the smallest plate, and the home of everything that keeps its place on it.
    private void Start()
    {
        if (picture is not null)
        {
            return;
        }
        picture = plate.Material.Texture ?? throw new InvalidOperationException($"{Node.Name}: a fitted plate needs a picture.");
        var corners = plate.Mesh.Corners;
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in corners)
        {
            var point = new Vector2(corner.Position.X, corner.Position.Y);
            (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
        }
        area = built = Rect.Between(low, high);

        // A sliced plate's first quad is its lower left corner.
        border = corners[1].Position.X - corners[0].Position.X;
        sideRoom = built.Width - (text.Box?.X ?? built.Width);
        textHome = text.Node.LocalPosition;
        pinnedHomes = [.. pinned.Select(pin => pin.Node.LocalPosition)];
        reachHome = reach is null ? default : (reach.Center, reach.Size);
    }
}
