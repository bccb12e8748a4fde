/*
 * Works the room layout editor through its menu, from editing squares to saving, loading and
 * deleting layouts. Results are checked in three places: the enemies on the field, the map model
 * in memory, and the file on disk, which Saved reads back. Layouts are known by their position in
 * roomData, so adding or deleting one affects the index lists in Map.layouts.
 */
namespace Pelko.Game.Tests;

public sealed class LayoutEditorTests : DebugTest
{
    private static MapModel Map => Game.model.mapModel;
    private static List<DebugRoomDetailsView> Rows => Game.view.loadRoomDebugView.roomDetails;

    [Fact]
    public void ALayoutIsEditedAppliedSavedListedAndDeleted()
    {
        var (shipped, original) = (Map.roomData.Count, Map.roomData[Game.room.enemyLayout].difficulty);
        Menu.Command("Edit this room");
        // Empties the shipped layout first, so that the enemies found later are just those placed
        // here.
        foreach (var square in Game.view.roomDebugView.squares)
        {
            Driver.MoveTo(Driver.PointOn(square.Node));
            Driver.Press(Key.SecondButton);
        }
        Menu.Click("Pooter");
        Menu.Click(Square(Enemy.EnemyType.Flying, 2, 2));
        // Has no effect: the Pooter is accepted on a flying square but not on a ground one, so it
        // appears once in the result.
        Menu.Click(Square(Enemy.EnemyType.Ground, 1, 1));
        Menu.Click("Dip");
        Menu.Click(Square(Enemy.EnemyType.Ground, 0, 0));
        Menu.Click("Done");
        // With no enemy chosen, clicking a filled square picks up its kind, and the next click
        // places a copy.
        Menu.Click(Square(Enemy.EnemyType.Ground, 0, 0));
        Menu.Click(Square(Enemy.EnemyType.Ground, 1, 0));
        Menu.Click("Done");
        Menu.Click(Game.view.roomDebugView.difficulty);
        Menu.Click("Hard");
        Menu.Click("Apply");
        // Editor rows run opposite to the field's: y becomes 2 - y, so the square (2, 2) is field
        // position (2, 0). The saved layout keeps the editor's order, with its row 0 holding both
        // Dips.
        Assert.Equal(
            [(EnemyName.Dip, 0, 2), (EnemyName.Dip, 1, 2), (EnemyName.Pooter, 2, 0)],
            Game.model.enemies.Select(enemy => (enemy.enemyName, enemy.position.x, enemy.position.y)));

        Menu.Command("Save as new");
        var saved = Saved();
        Assert.Equal((shipped + 1, 2, original), (saved.Count, saved[^1].difficulty, saved[Game.room.enemyLayout].difficulty));
        Assert.Equal([EnemyName.Dip, EnemyName.Dip, EnemyName.None], saved[^1].groundEnemies[0]);
        Assert.Contains(shipped, Map.layouts["hard"]);

        Menu.Command("Load a layout");
        Assert.Equal("2 Dip, 1 Pooter", Rows[^1].roomContents.Text);
        Menu.Click(Rows[0]);
        Menu.Click("Dip");
        Menu.Click(Square(Enemy.EnemyType.Ground, 2, 0));
        Menu.Click("Done");
        Menu.Click("Apply");
        Menu.Command("Save over this one");
        Assert.Equal(EnemyName.Dip, Saved()[0].groundEnemies[0][2]);
        Menu.Command("Delete this one");
        Assert.Equal(shipped, Saved().Count);
        AssertPlayable();
    }

    [Fact]
    public void DeletingKeepsTheRowsInStepAndOneLayoutToPlay()
    {
        var last = Map.roomData[^1];
        Menu.Command("Delete layouts");
        // The number of clicks is fixed beforehand and equals the number of layouts, so the final
        // click tries to delete the last one and must be refused.
        for (var clicks = Map.roomData.Count; clicks > 0; clicks--)
        {
            Menu.Click(Rows[0]);
        }
        Assert.Same(last, Assert.Single(Map.roomData));
        Assert.Single(Saved());
        // Indices have to be renumbered as layouts go; with one left, 0 is the only valid value.
        Assert.All(Map.layouts.Values.SelectMany(indices => indices), index => Assert.Equal(0, index));

        Menu.Click("Exit");
        Menu.Command("Shop");
        AssertPlayable();
    }

    [Fact]
    public void AWriteThatFailsLeavesTheLastSavedFile()
    {
        Menu.Command("Save as new");
        var saved = Saved().Count;
        AtomicFile.BeforeStep = (_, step) => _ = step == AtomicFile.Step.Flush ? throw new IOException("Disk full") : "";
        try
        {
            // The exception may or may not come through the command, so it is swallowed; what
            // counts is the file.
            Record.Exception(() => Menu.Command("Save as new"));
        }
        finally
        {
            // The hook is static and would make saves in later tests fail too.
            AtomicFile.BeforeStep = null;
        }
        Assert.Equal(saved, Saved().Count);
    }

    private static List<EnemyLayout> Saved() => LayoutSaveData.FromBytes(File.ReadAllBytes(DebugController.LayoutPath(1))).rooms;

    private static DebugRoomSquareView Square(Enemy.EnemyType layer, int x, int y) =>
        Game.view.roomDebugView.squares.Single(square => (square.type, square.x, square.y) == (layer, x, y));
}
