/*
 * Builds two debug pages, one for editing a room's enemies and one that lists layouts. Build puts
 * a palette of enemy cards on the left and two grids of squares on the right, air above ground,
 * and hands them to a DebugRoomCanvasView with the buttons and the difficulty choice. BuildList
 * supplies an empty scrolling list and a row template to a DebugLoadRoomCanvasView. No layout is
 * read or written here.
 */
using System.Text.Json;

namespace Pelko.Game;

/// <summary>The layout editor's canvas, and the list of layouts.</summary>
public static class LayoutEditor
{
    private const float GridsX = 650;
    private const float SquareBorder = 4;

    /// <summary>
    /// Eight of these with seven gaps of 8 make 1272; centred at -264, the palette runs from the
    /// page's left edge at -900 to 372.
    /// </summary>
    private static readonly Vector2 PaletteCell = new(152, 128);
    /// <summary>
    /// Three rows with their gaps take 370, so air squares that start at 450 end at 80. A fourth
    /// row would end at -46, beyond the Ground heading at 35.
    /// </summary>
    private static readonly Vector2 SquareSize = new(152, 118);
    /// <summary>
    /// Two columns and the gap between them fill the page's 1800 exactly.
    /// </summary>
    private static readonly Vector2 RowSize = new(896, 84);

    /// <summary>An eye dies only with its boss, and the tutorial's enemy needs its script.</summary>
    private static readonly EnemyName[] Unplaceable = [EnemyName.PeepEye, EnemyName.Tutorial];

    public static DebugRoomCanvasView Build(Node parent, DebugMouseView mouse)
    {
        var page = new DebugPage(
            parent,
            "Room layout",
            "Pick an enemy and click squares to place it; a right click empties a square.\n"
            + "The bottom row is the front. Apply puts the layout into this room; save it from the menu.");
        var palette = page.Grid("Palette", -264, 410, PaletteCell, columns: 8);
        return page.Node.Add(new DebugRoomCanvasView
        {
            mouse = mouse,
            buttons = page.EditButtons(),
            airLabel = page.Heading("Air", GridsX, 480),
            groundLabel = page.Heading("Ground", GridsX, 35),
            squares = [.. Squares(page, Enemy.EnemyType.Flying, top: 450), .. Squares(page, Enemy.EnemyType.Ground, top: 5)],
            palette = [.. EnemyModel.Kinds.Except(Unplaceable).OrderBy(kind => kind.ToString()).Select(kind => Entry(palette, kind))],
            difficulty = Difficulty(page),
        });
    }

    public static DebugLoadRoomCanvasView BuildList(Node parent)
    {
        var page = new DebugPage(parent, "Layouts", "A click acts at once. Changes are written to this floor's file in the data folder.");
        // The returned view can be dropped, as the button's click is already bound to it.
        page.ExitButton();
        var row = page.Template(RowSize);
        return page.Node.Add(new DebugLoadRoomCanvasView
        {
            title = page.Title,
            roomList = page.List(RowSize, columns: 2, top: 410),
            roomDetailsTemplate = row.Node.Add(new DebugRoomDetailsView
            {
                roomLabel = Column("Label", left: 18, width: 280, Palette.Poop),
                roomContents = Column("Contents", left: 305, width: 575, Palette.Ink),
            }),
        });

        CanvasText Column(string name, float left, float width, Color colour) =>
            row.Child(name, new Vector2(left, 0), RowSize with { X = width }, Pivot.Left).Text("", 20, colour, align: Pivot.Left);
    }

    private static DebugDifficultyView Difficulty(DebugPage page)
    {
        page.Heading("Difficulty", 10, 470);
        var choice = page.Area("Difficulty", 252, 470, 240, 72).DropDown(DebugPage.Plain, DebugDifficultyView.Names);
        var view = choice.Node.Add(new DebugDifficultyView());
        // The event's value is ignored, so UpdateDifficulty has to find the selection by itself.
        choice.Changed += _ => view.UpdateDifficulty();
        return view;
    }

    /// <summary>
    /// Runs lazily and creates nodes as it is enumerated, so go through the result once; a second
    /// pass would add another set of squares.
    /// </summary>
    private static IEnumerable<DebugRoomSquareView> Squares(DebugPage page, Enemy.EnemyType layer, float top)
    {
        var grid = page.Grid($"{layer} Squares", GridsX, top, SquareSize, EnemyLayout.Side);
        // Goes from the highest y down, so that y 0 lands in the bottom row, the front. With a
        // Side of 3, the order is 0,2 then 1,2 then 2,2 then 0,1 and so on.
        for (var y = EnemyLayout.Side - 1; y >= 0; y--)
        {
            for (var x = 0; x < EnemyLayout.Side; x++)
            {
                var square = grid.Child($"{x},{y}", size: SquareSize);
                square.Image(color: Color.Black);
                square.Fill("Inside", new Vector2(SquareBorder)).Image(color: Palette.Cream);
                yield return square.Node.Add(new DebugRoomSquareView { x = x, y = y, type = layer });
            }
        }
    }

    private static DebugEnemyView Entry(CanvasRect palette, EnemyName kind)
    {
        var card = DebugPage.Card(palette, kind.ToString(), PaletteCell);
        // Picture and name hang on one node, so that the view gets them together, apart from the
        // card's background.
        var icon = card.Child("Icon");
        icon.Child("Picture", new Vector2(0, 12), new Vector2(84)).Image(PictureOf(kind)).KeepsAspect = true;
        icon.Child("Name", new Vector2(0, -43), new Vector2(144, 26)).Text(kind.ToString(), 15, Palette.Ink);
        return card.Node.Add(new DebugEnemyView { enemyName = kind, icon = icon.Node });
    }

    /// <summary>
    /// The picture is named after the kind in kebab case, so PeepEye would give "enemies/peep-eye".
    /// The kind whose picture has another name is caught before the conversion.
    /// </summary>
    private static string PictureOf(EnemyName kind) =>
        kind == EnemyName.Shit ? "enemies/poop-pile" : $"enemies/{JsonNamingPolicy.KebabCaseLower.ConvertName(kind.ToString())}";
}
