using static Pelko.Game.MapRoom;

namespace Pelko.Game.Tests;

public sealed class RoomChangeWallTests
{
    /// <summary>How far the felt on a wall stands out from it; a camera within that sees it edge-on.</summary>
    private const float Felt = 0.025f;

    /// <summary>Long enough for the camera to come to rest once the new room asks something of the hero.</summary>
    private const float Settling = 2;

    /// <summary>Far longer than the greedy player needs for a fight, the treasure and the way into the next fight.</summary>
    private const float LongestPlay = 600;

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
        using var driver = new Driver(seed: 7);
        var app = driver.StartBattle();
        driver.Run(3);
        StandInWonRoom(app, x, y);
        var walls = Walls(app);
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
                    seen.Add($"{Name(wall)} at {Time.Elapsed:0.00} from {wall.ToLocal(eye)}");
                }
            }
        }
    }

    /// <summary>
    /// Every way into every kind of room, frame by frame at 60 a second, on a wide screen and on a narrow one, where the camera takes
    /// other poses and draws through a narrower window. Coming into the treasure room from the side takes the camera through a wall, and
    /// its near plane reaches a good way to either side of it: the wall stays out until it can be drawn whole, and not a frame longer.
    /// At the end, with the camera at rest, every wall of the room is drawn.
    /// </summary>
    [Theory]
    [MemberData(nameof(WaysOnScreens))]
    public void NoFrameOfARoomChangeShowsAWallSlicedOrLeavesOutOneSeenWhole(
        int x, int y, Direction exit, RoomType into, int width, int height)
    {
        using var screen = new Driver(seed: 7, size: (width, height));
        var app = screen.StartBattle();
        screen.Run(3);
        StandInWonRoom(app, x, y);
        app.model.mapModel.Neighbour(app.room, exit).roomType = into;
        var (walls, problems) = (Walls(app), new List<string>());
        screen.Stepped += Look;

        app.events.SetEvent(new MoveToRoomEvent(exit));
        screen.RunUntil(() => FloorPlayer.IsAsked(app) || app.events.Is<ShopStartEvent>(), 30);
        screen.Run(Settling);

        Assert.Equal(into, app.room.roomType);
        Assert.Empty(problems);
        Assert.All(walls.Where(wall => wall.IsActiveInTree), wall => Assert.True(IsDrawn(wall), $"{wall.Name} is left out at rest"));

        void Look() => Judge(app, walls, problems);
    }

    /// <summary>
    /// The first rooms of a floor played by pointer, frame by frame at 60 a second, take the camera to the poses that play has: the
    /// board, the column choice, the enemies' turn, throws, spells, the reward, the treasure and the way on. No frame shows a wall sliced
    /// or leaves out one seen whole, and whenever the camera has come to rest every wall of the room is drawn.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void NoPoseOfPlayShowsAWallSlicedOrLeavesOneOutAtRest(int width, int height)
    {
        using var screen = new Driver(seed: 3, size: (width, height));
        var (app, problems) = (screen.StartBattle(), new List<string>());
        var (player, rig, walls) = (new FloorPlayer(screen, new GreedyPolicy(new RandomSource(3))), app.view.mainCameraView, Walls(app));
        var (pose, restingFrames) = ((rig.Position, rig.Rotation), 0);
        var secondFight = app.model.mapModel.rooms[1, 1];
        screen.Stepped += Look;
        for (var end = Time.Elapsed + LongestPlay; !(app.room == secondFight && FloorPlayer.IsAsked(app)) && Time.Elapsed < end;)
        {
            // A lost fight would end the walk before the treasure.
            app.sheet.hitPoints = app.sheet.getHitPoints();
            if (FloorPlayer.IsAsked(app))
            {
                player.Answer(app);
            }
            else
            {
                screen.Step();
            }
        }
        screen.Stepped -= Look;

        Assert.True(app.room == secondFight, $"The hero is still at ({app.room.x}, {app.room.y}) in {Doing(app)}.");
        Assert.Empty(problems.Distinct());

        void Look()
        {
            restingFrames = (rig.Position, rig.Rotation) == pose ? restingFrames + 1 : 0;
            pose = (rig.Position, rig.Rotation);
            foreach (var wall in walls.Where(wall => wall.IsActiveInTree && !IsDrawn(wall) && restingFrames > 1))
            {
                problems.Add($"{Name(wall)} left out with the camera at rest at {rig.Position} in {Doing(app)}");
            }
            Judge(app, walls, problems);
        }
    }

    /// <summary>The tutorial's rooms lie in a row, so both of its changes come in from the side.</summary>
    [Fact]
    public void NoFrameOfTheTutorialsRoomChangesShowsAWallSlicedOrLeavesOutOneSeenWhole()
    {
        using var driver = new Driver();
        var (pupil, problems, changes) = (new TutorialPlayer(driver), new List<string>(), 0);
        pupil.Launch();
        var (app, leaving) = (TutorialPlayer.Floor, (PelkoEvent?)null);
        var walls = Walls(app);
        driver.Stepped += Look;
        pupil.PlayUntil(() => changes == 2 && !app.room.cleared && FloorPlayer.IsAsked(app));
        driver.Run(Settling);

        Assert.Empty(problems);
        Assert.All(walls.Where(wall => wall.IsActiveInTree), wall => Assert.True(IsDrawn(wall), $"{wall.Name} is left out at rest"));

        void Look()
        {
            if (app.model.pelkoEvent is MoveToRoomEvent move && move != leaving)
            {
                (leaving, changes) = (move, changes + 1);
            }
            Judge(app, walls, problems);
        }
    }

    /// <summary>The floor's chain leaves only north and east; the navigation arrows lead south and west too. No chain has a shop.</summary>
    public static TheoryData<int, int, Direction, RoomType, int, int> WaysOnScreens()
    {
        (int X, int Y, Direction Exit, RoomType Into)[] ways =
        [
            (0, 0, Direction.N, RoomType.Treasure), (0, 1, Direction.E, RoomType.EnemyEncounter),
            (1, 1, Direction.N, RoomType.EnemyEncounter), (1, 2, Direction.E, RoomType.Treasure),
            (1, 2, Direction.S, RoomType.EnemyEncounter), (2, 2, Direction.W, RoomType.EnemyEncounter),
            (0, 2, Direction.S, RoomType.Treasure), (1, 1, Direction.W, RoomType.Treasure), (2, 2, Direction.N, RoomType.Boss),
            (1, 2, Direction.E, RoomType.Shop), (0, 0, Direction.N, RoomType.Shop),
        ];
        var data = new TheoryData<int, int, Direction, RoomType, int, int>();
        foreach (var (width, height) in new[] { (1280, 720), (1024, 768) })
        {
            foreach (var (x, y, exit, into) in ways)
            {
                data.Add(x, y, exit, into, width, height);
            }
        }
        return data;
    }

    /// <summary>Puts the hero in a won room with its set up and the camera at rest, as the end of a fight leaves them.</summary>
    private static void StandInWonRoom(PelkoApplication app, int x, int y)
    {
        app.controller.mapController.SetCurrentRoom(app.model.mapModel.rooms[x, y]);
        app.room.cleared = true;
        app.controller.boxController.ChangeRoomBox();
        app.model.cameraNavigationPosition.Place(app.view.mainCameraView);
    }

    private static List<Node> Walls(PelkoApplication app) =>
        [.. app.view.boxes.Node.FindAllBelow<SetWall>().Select(wall => wall.Node)];

    /// <summary>
    /// Notes each wall of the room that is drawn sliced by the near plane, and each that is left out though the camera stands in front
    /// of it and would draw it whole.
    /// </summary>
    private static void Judge(PelkoApplication app, List<Node> walls, List<string> problems)
    {
        var camera = app.view.mainCamera.cam;
        foreach (var wall in walls.Where(wall => wall.IsActiveInTree))
        {
            var eye = wall.ToLocal(camera.Node.Position);
            if (IsDrawn(wall) && NearPlaneSlice.AreaCut(camera, wall) is var cut and > 1e-5f)
            {
                problems.Add($"{Name(wall)} sliced by {cut:0.0000} at {Time.Elapsed:0.000} in {Doing(app)}, eye {eye}");
            }
            else if (!IsDrawn(wall) && eye.Z < -SetWall.Thickness && NearPlaneSlice.AreaCut(camera, wall, asIfDrawn: true) == 0)
            {
                problems.Add($"{Name(wall)} left out whole at {Time.Elapsed:0.000} in {Doing(app)}, eye {eye}");
            }
        }
    }

    private static string Name(Node wall) => $"{wall.Parent!.Name} {wall.Name}";

    private static string Doing(PelkoApplication app) => app.model.pelkoEvent.GetType().Name;

    private static bool IsDrawn(Node wall) => wall.FindAllBelow<Renderer>().Any(layer => layer.IsRunning);
}
