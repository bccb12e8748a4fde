using static Pelko.Game.MapRoom;

namespace Pelko.Game.Tests;

public sealed class RoomChangeWallTests : IDisposable
{
    /// <summary>How far the felt on a wall stands out from it; a camera within that sees it edge-on.</summary>
    private const float Felt = 0.025f;

    private readonly Driver driver = new(seed: 7);

    public void Dispose() => driver.Dispose();

    // Each way out of a room of the floor's chain, into a fight and into the treasure room, which the camera enters on a way of its own.
    [Theory]
    [InlineData(0, 1, Direction.E)]
    [InlineData(1, 2, Direction.E)]
    [InlineData(1, 1, Direction.N)]
    [InlineData(0, 0, Direction.N)]
    [InlineData(1, 2, Direction.S)]
    [InlineData(0, 2, Direction.S)]
    [InlineData(2, 2, Direction.W)]
    [InlineData(1, 1, Direction.W)]
    public void NoWallIsDrawnWhileTheCameraStandsBehindItOrInIt(int x, int y, Direction exit)
    {
        var app = driver.StartBattle();
        driver.Run(3);
        app.controller.mapController.SetCurrentRoom(app.model.mapModel.rooms[x, y]);
        app.room.cleared = true;
        app.controller.boxController.ChangeRoomBox();
        app.model.cameraNavigationPosition.Place(app.view.mainCameraView);
        var boxes = app.view.boxes;
        var walls = new[] { boxes.enemyRoom3x3.Node, boxes.treasureRoom.Node }
            .SelectMany(set => new[] { "Back", "Left", "Right" }.Select(side => set.FindChild(side)!)).ToList();
        var seen = new List<string>();
        driver.Stepped += Look;

        app.events.SetEvent(new MoveToRoomEvent(exit));
        driver.Run(2.5f);

        Assert.Empty(seen);
        Assert.True(app.events.Is<IdleEvent>() || app.events.Is<TreasureStartEvent>(), app.model.pelkoEvent.GetType().Name);

        void Look()
        {
            var eye = app.view.mainCamera.Node.Position;
            foreach (var wall in walls.Where(wall => wall.FindAllBelow<Renderer>().Any(layer => layer.IsRunning)))
            {
                if (wall.ToLocal(eye).Z > -Felt)
                {
                    seen.Add($"{wall.Parent!.Name} {wall.Name} at {Time.Elapsed:0.00} from {wall.ToLocal(eye)}");
                }
            }
        }
    }
}
