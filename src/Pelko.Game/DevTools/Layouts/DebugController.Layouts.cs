/*
 * Lists, loads, edits, saves and deletes the enemy layouts of the current floor. A chosen layout
 * goes into the room by its index in Map.roomData, and the editor's squares are filled from
 * CurrentLayout. Applying builds a new current layout from the squares and rebuilds the
 * battlefield, but the stored list changes only on saving or deleting, which also writes the
 * floor's file. Rooms and list rows refer to layouts by index, so each removal has to correct
 * both.
 */
using static Pelko.Game.Enemy;

namespace Pelko.Game;

public sealed partial class DebugController
{
    private DebugRoomCanvasView Editor => View.roomDebugView;

    private EnemyLayout CurrentLayout => Wired(Map.currentRoomEnemyLayout);

    /// <summary>The game never reads this file: it plays the layouts in its bundle.</summary>
    public static string LayoutPath(int floor) => Path.Combine(App.DataFolder, LayoutFiles.NameFor(floor));

    /// <summary>An unknown name gives <see cref="EnemyName.None"/>.</summary>
    public static EnemyName GetEnemyName(string name) => EnemyModel.Kinds.FirstOrDefault(kind => kind.ToString() == name);

    /// <summary>
    /// Shares its canvas and rows with the list for deleting; the state alone decides whether a
    /// clicked row is loaded or deleted.
    /// </summary>
    public void OpenRoomLoadDebug() => OpenRoomList(DebugState.SelectRoom, "Load a layout");

    public void OpenDeleteRoomDebug() => OpenRoomList(DebugState.DeleteSelectedRoom, "Delete layouts");

    /// <summary>
    /// Starts with nothing held and both layers open, and overwrites whatever an earlier visit left
    /// in the squares.
    /// </summary>
    public void OpenRoomDebug()
    {
        OpenDebug(DebugState.Room);
        DoneRoomEdit();
        ReceiveRoomLayout();
    }

    private void OpenRoomList(DebugState purpose, string title)
    {
        OpenDebug(purpose);
        View.loadRoomDebugView.title.Text = title;
        ListRoomLayouts();
    }

    private void ListRoomLayouts()
    {
        var list = View.loadRoomDebugView;
        Relist(list.roomDetails, list.roomDetailsTemplate, list.roomList, Map.roomData.Index(), Show);

        void Show(DebugRoomDetailsView row, (int Index, EnemyLayout Layout) room) =>
            row.Show(room.Index, room.Layout, app.sheet.currentFloor);
    }

    private void LoadAndEditRoom(int index)
    {
        LoadRoom(index);
        OpenRoomDebug();
    }

    /// <summary>
    /// The room gets its new index before the rebuild, which here does not start from the current
    /// layout as it does in ApplyRoomLayout.
    /// </summary>
    private void LoadRoom(int index)
    {
        app.room.enemyLayout = index;
        RebuildBattlefield(fromCurrentLayout: false);
    }

    private void RebuildBattlefield(bool fromCurrentLayout)
    {
        Hero.RemoveEnemies();
        Hero.RemoveBattlefieldEffects();
        Hero.CreateEnemies(fromCurrentLayout);
    }

    private void ReceiveRoomLayout()
    {
        Log.Info($"I have found {Editor.palette.Length} enemy views.");
        foreach (var square in Editor.squares)
        {
            var kind = GridOf(CurrentLayout, square.type)[square.y][square.x];
            // A kind that the palette lacks finds no icon, and its square is left empty.
            square.Fill(Array.Find(Editor.palette, entry => entry.enemyName == kind)?.icon, kind);
        }
        Editor.difficulty.Difficulty = CurrentLayout.difficulty;
    }

    private void SelectEnemyType(DebugEnemyView entry)
    {
        Log.Info(entry.enemyName.ToString());
        SelectEnemyType(entry.enemyName, entry.icon);
    }

    /// <summary>
    /// Opens only the layer this kind belongs to, so a click cannot put it into the other one. The
    /// pointer gets a copy of the icon, so a square that was picked from keeps its own.
    /// </summary>
    private void SelectEnemyType(EnemyName kind, Node icon)
    {
        Editor.ShowButtons(holding: true);
        Editor.OpenLayers(only: LayerOf(kind));
        Editor.mouse.Carry(icon);
        Editor.mouse.enemyName = kind;
    }

    private void DoneRoomEdit()
    {
        Editor.EndPick();
        Editor.OpenLayers();
    }

    // On a copy, because the current layout may be one of the list's, which only saving may change.
    private void UpdateRoomDifficulty(int difficulty)
    {
        Map.currentRoomEnemyLayout = CurrentLayout.Copy();
        // CurrentLayout is read anew here, so this changes the copy made above.
        CurrentLayout.difficulty = difficulty;
    }

    private void ApplyRoomLayout()
    {
        var layout = Map.currentRoomEnemyLayout = new EnemyLayout { difficulty = Editor.difficulty.Difficulty };
        foreach (var square in Editor.squares.Where(square => square.enemyName != EnemyName.None))
        {
            // The grid follows from the enemy's kind and the cell from the square; the two agree
            // because only squares of the kind's layer accept it.
            GridOf(layout, LayerOf(square.enemyName))[square.y][square.x] = square.enemyName;
        }
        CloseDebug();
        RebuildBattlefield(fromCurrentLayout: true);
    }

    private void SaveRoom()
    {
        // A copy, so that the list and the current layout do not share one object.
        Map.roomData[app.room.enemyLayout] = CurrentLayout.Copy();
        SaveRoomData();
    }

    private void SaveNewRoom()
    {
        Map.roomData.Add(CurrentLayout.Copy());
        SaveRoomData();
    }

    private void DeleteCurrentRoom() => DeleteRoom(app.room.enemyLayout);

    private void DeleteListedRoom(int index)
    {
        try
        {
            DeleteRoom(index);
        }
        finally
        {
            // The list has changed even if the file could not be written.
            ListRoomLayouts();
        }
    }

    private void DeleteRoom(int index)
    {
        // Map.layouts holds groups of indices into roomData. If they name no index but this one,
        // or none at all, the deletion is refused; with 2 and 5 among them, either may go.
        if (Map.layouts.Values.SelectMany(indices => indices).All(playable => playable == index))
        {
            Log.Warning("The floor's last layout stays: its next battle needs one.");
            return;
        }

        Map.roomData.RemoveAt(index);
        foreach (var room in Rooms)
        {
            // Indices above the gap move down by one. After deleting 3 of six layouts, 5 becomes
            // 4, while 3 stays and now means the next layout. After deleting 5, a room that had 5
            // is held to 4.
            room.enemyLayout = Math.Min(room.enemyLayout > index ? room.enemyLayout - 1 : room.enemyLayout, Map.roomData.Count - 1);
        }
        SaveRoomData();
    }

    private void SaveRoomData()
    {
        // Comes before the write, so it is done even if writing the file throws.
        Hero.mapCreationController.SortLayouts();
        var path = LayoutPath(app.sheet.currentFloor);
        AtomicFile.Write(path, new LayoutSaveData { rooms = Map.roomData }.ToBytes());
        Log.Info($"Saved {Map.roomData.Count} layouts to {path}");
    }

    /// <summary>
    /// There are just two grids, so whatever is not Ground counts as Flying.
    /// </summary>
    private EnemyType LayerOf(EnemyName kind) =>
        app.model.enemyModel.enemies[kind].enemyType == EnemyType.Ground ? EnemyType.Ground : EnemyType.Flying;

    /// <summary>
    /// Rows come first: a cell is read as [y][x].
    /// </summary>
    private static List<List<EnemyName>> GridOf(EnemyLayout layout, EnemyType layer) =>
        layer == EnemyType.Ground ? layout.groundEnemies : layout.airEnemies;
}
