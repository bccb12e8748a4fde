namespace Pelko.Game;

/// <summary>What the debug canvases share: a sheet that hides the game, with a title above, and a hint and buttons below.</summary>
public sealed class DebugPage
{
    public const int SortOrder = 20;
    public const float Width = 1800;
    public const float Gap = 8;

    public static readonly Skin Plain = new() { Plate = "hud/button-plate:teal", TextColor = Palette.Cream, CapHeight = 23 };
    public static readonly Skin Drastic = Plain with { Plate = "hud/button-plate:red" };
    public static readonly Color CardColour = Color.Hex(0xE2D0AA);

    private const float FooterY = -455;

    private static readonly Vector2 FooterButtonSize = new(220, 72);

    private readonly CanvasRect sheet;

    public DebugPage(Node parent, string title, string hint)
    {
        var canvas = NewCanvas(parent, title, SortOrder);
        canvas.Fill("Backdrop").Image(color: Palette.Cream, blocks: true);
        sheet = canvas.Child("Sheet");
        Node = canvas.Node.Hidden();
        Title = Area("Title", 0, 470, Width, 80).Text(title, 42, Palette.Ink, align: Pivot.Left);
        Area("Hint", -250, FooterY, Width - 500, 80).Text(hint, 20, Palette.Poop, align: Pivot.Left);
    }

    public Node Node { get; }
    public CanvasText Title { get; }

    public static Canvas NewCanvas(Node parent, string name, int sortOrder)
    {
        var canvas = Canvas.Create(name, sortOrder, HudParts.NewScaler());
        parent.Attach(canvas.Node);
        return canvas;
    }

    /// <summary>A plain tile that answers the pointer; what a click does is up to the view that is put on it.</summary>
    public static CanvasRect Card(CanvasRect parent, string name, Vector2 size)
    {
        var card = parent.Child(name, size: size);
        card.Image(color: CardColour);
        card.Button();
        return card;
    }

    public static DebugButtonView Bind(Button button, Action<DebugButtonView> operation)
    {
        var view = button.Node.Add(new DebugButtonView());
        button.Clicked += () => operation(view);
        return view;
    }

    /// <summary>A rectangle whose middle lies at the given distance from the screen's.</summary>
    public CanvasRect Area(string name, float x, float y, float width, float height) =>
        sheet.Child(name, new Vector2(x, y), new Vector2(width, height));

    /// <summary>A grid that grows downwards from its top edge.</summary>
    public CanvasRect Grid(string name, float x, float top, Vector2 cell, int columns = 1) =>
        sheet.Child(name, new Vector2(x, top), pivot: Pivot.Top).Grid(cell, columns, Gap);

    public CanvasText Heading(string text, float x, float y) => Area($"{text} Heading", x, y, 0, 0).Text(text, 27, Palette.Ink);

    /// <summary>A scrolling grid across the page; returns the parent of its rows.</summary>
    public Node List(Vector2 cell, int columns, float top, float bottom = FooterY + 55) =>
        Area("List", 0, (top + bottom) / 2, Width + 40, top - bottom)
            .ScrollList(Plain with { TextColor = Palette.Poop }, cell, columns, Gap).Content.Node;

    /// <summary>A hidden card for a list to copy.</summary>
    public CanvasRect Template(Vector2 size) => Card(sheet, "Entry", size).Node.Hidden().Get<CanvasRect>();

    public DebugButtonView ExitButton() => FooterButton("Exit", Drastic, 0, button => button.Exit());

    public DebugEditButtons EditButtons() => new(
        FooterButton("Done", Plain, 1, button => button.Done()),
        FooterButton("Apply", Plain, 1, button => button.Apply()),
        ExitButton());

    private DebugButtonView FooterButton(string caption, Skin skin, int placeFromRight, Action<DebugButtonView> operation)
    {
        var x = (Width - FooterButtonSize.X) / 2 - placeFromRight * (FooterButtonSize.X + 2 * Gap);
        return Bind(sheet.Child(caption, new Vector2(x, FooterY), FooterButtonSize).Button(skin, caption), operation);
    }
}
