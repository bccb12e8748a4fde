/*
 * Redraws the map 40 times and gathers, for each horizontal texture offset found on an active
 * tile, the vertical offsets seen with it. The horizontal offset stands for the room state and the
 * vertical one for the look, so each set shows the looks dealt to that state.
 */
using static Pelko.Game.MapRoomView;

namespace Pelko.Game.Tests;

public sealed class MapViewTests : IDisposable
{
    private readonly Driver driver = new(seed: 5);

    public void Dispose() => driver.Dispose();

    [Fact]
    public void EachRedrawDealsARoomOneOfItsThreeLooksAndADoorItsOnlyOne()
    {
        var app = driver.StartBattle();
        var looks = new Dictionary<float, HashSet<float>>();
        for (var redraw = 0; redraw < 40; redraw++)
        {
            app.view.mapView.UpdateMap();
            foreach (var tile in World.FindAll<MapRoomView>().Where(tile => tile.Node.Active))
            {
                var offset = tile.Node.Material.Offset;
                looks.TryAdd(offset.X, []);
                looks[offset.X].Add(offset.Y);
            }
        }

        float Column(MapRoomState state) => (float)state / Cells;
        // Offsets run downwards from 0, hence the ascending sort is reversed before comparing.
        float[] all = [0, -1f / Looks, -2f / Looks];
        Assert.Equal(all, looks[Column(MapRoomState.Current)].Order().Reverse());
        Assert.Equal(all, looks[Column(MapRoomState.Treasure)].Order().Reverse());
        // Either door state may be missing from the map; it then adds an empty set.
        var doors = new[] { MapRoomState.HorizontalDoor, MapRoomState.VerticalDoor }.SelectMany(door => looks.GetValueOrDefault(Column(door), []));
        Assert.Equal([0f], doors.Distinct());
    }
}
