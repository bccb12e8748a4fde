/*
 * Shows one layout as text and remembers its index, which the controller reads back when the row
 * is clicked. A click goes through SelectRoom, so a subclass can send another notification.
 */
namespace Pelko.Game;

/// <summary>A row of the layout list.</summary>
public class DebugRoomDetailsView : PelkoElement
{
    public required CanvasText roomLabel { get; init; }
    public required CanvasText roomContents { get; init; }

    public int roomIndex { get; private set; }

    public void Show(int index, EnemyLayout layout, int floor)
    {
        // A difficulty outside the names, such as 3, is shown as the first one.
        var difficulty = DebugDifficultyView.Names.ElementAtOrDefault(layout.difficulty) ?? DebugDifficultyView.Names[0];
        var kinds = layout.groundEnemies.Concat(layout.airEnemies).SelectMany(row => row).Where(kind => kind != EnemyName.None);
        roomIndex = index;
        roomLabel.Text = $"Room {index} ({difficulty}),\nLVL {floor}";
        // Sorting first makes the counts appear in the order of the enum's values.
        roomContents.Text = string.Join(", ", kinds.Order().CountBy(kind => kind).Select(count => $"{count.Value} {count.Key}"));
    }

    public virtual void SelectRoom() => app.Notify(PelkoNotification.DebugSelectRoom, this);

    protected override void OnPointerClick() => SelectRoom();
}
