/*
 * Sets out the choice of an attack column. At start the first eight children are kept and hidden;
 * initalizeArrows then shows one per room column, tells it its number and hands it to a pooled
 * clickable column.
 */
namespace Pelko.Game;

/// <summary>Puts one of its eight markers, chosen at random, before each column.</summary>
public sealed class ActionColumnsController : PelkoElement
{
    private const int Markers = 8;

    private List<Node> columns = [];

    public void initalizeArrows(float seconds)
    {
        columns.ShowOnly(-1);
        // Drawing from a copy leaves the full list for the next ShowOnly.
        var spare = columns.ToList();
        for (var column = 0; column < app.room.width; column++)
        {
            var (marker, place) = (Rng.Take(spare), new Vector3(Global.ColumnX(column, app.room.width), 0, 0));
            (marker.Active, marker.LocalPosition, marker.Get<AttackColumnController>().attackColumn) = (true, place, column);
            Pool.Named("Pool").Spawn("Clickable Column", place, Quaternion.Identity).SendMessage("setAttackColumn", marker);
        }
        Node.Move(new Vector3(0, 0.75f, -4.3f), seconds);
        app.board.Hide();
    }

    protected override void OnStart()
    {
        columns = [.. Node.Children.Take(Markers)];
        columns.ShowOnly(-1);
    }
}
