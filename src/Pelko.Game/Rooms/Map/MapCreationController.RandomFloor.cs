using static Pelko.Game.MapRoom;

namespace Pelko.Game;

// The maze generator. A run does not use it: its floors are the fixed chain.
public sealed partial class MapCreationController
{
    /// <summary>The boss, a shop and one treasure.</summary>
    private const int deadEndMin = 3;

    private const int maxGenerations = 200;
    private const float minimumMapCoverage = 0.5f;
    private const float BlockedShare = 0.25f;

    private static readonly Direction[] Sides = Enum.GetValues<Direction>();

    /// <summary>Replaces the map by a maze. If no attempt gives one that is big and branched enough, the old map stays.</summary>
    public bool CreateRandomMap()
    {
        var before = Map.rooms;
        for (var mapCount = 0; mapCount < maxGenerations; mapCount++)
        {
            var start = DigMaze();
            var rooms = Map.rooms.Cast<MapRoom>().Where(room => room.roomType != RoomType.Default).ToList();
            var deadEnds = rooms.FindAll(room => room != start && room.doorCount == 1);
            if (deadEnds.Count >= deadEndMin && rooms.Count >= minimumMapCoverage * Map.rooms.Length)
            {
                rooms.ForEach(room => room.distance = StepsBetween(start, room));
                Furnish(deadEnds);
                Map.currentRoom = start;
                return true;
            }
        }
        Map.rooms = before;
        return false;
    }

    private static void Furnish(List<MapRoom> deadEnds)
    {
        var farthestFirst = deadEnds.OrderByDescending(room => room.distance).ToList();
        farthestFirst[0].roomType = RoomType.Boss;
        var others = farthestFirst[1..];
        Rng.Take(others).roomType = RoomType.Shop;
        others.ForEach(room => room.roomType = RoomType.Treasure);
    }

    /// <summary>Blocks some cells of a fresh grid, digs round them, and returns the room where it began.</summary>
    private MapRoom DigMaze()
    {
        FillMapWithClosedRooms();
        var cells = Map.rooms.Cast<MapRoom>().ToList();
        var start = Rng.Take(cells);
        cells.ForEach(cell => cell.avoid = Rng.Value < BlockedShare);
        start.roomType = RoomType.Start;
        DigFrom(start);
        return start;
    }

    private void DigFrom(MapRoom room)
    {
        var untried = Sides.ToList();
        while (untried.Count > 0)
        {
            var side = Rng.Take(untried);
            if (Map.HasNeighbour(room, side) && Map.Neighbour(room, side) is { avoid: false, roomType: RoomType.Default } next)
            {
                next.roomType = RoomType.EnemyEncounter;
                room.AddDoor(side);
                next.AddDoor(Sides[((int)side + 2) % Sides.Length]);
                DigFrom(next);
            }
        }
    }

    /// <summary>The length of the way through the doors. A maze has no loops, so it is enough never to turn back.</summary>
    private int StepsBetween(MapRoom from, MapRoom target)
    {
        var open = new PriorityQueue<MapNode, int>();
        var node = new MapNode(from, null);
        while (node.room != target)
        {
            var onward = Sides.Where(side => node.room.doors[side]).Select(side => new MapNode(Map.Neighbour(node.room, side), node));
            open.EnqueueRange(onward.Where(next => next.room != node.parent?.room).Select(next => (next, next.fCost(target))));
            node = open.Dequeue();
        }
        return node.gCost;
    }

    /// <summary>A room reached in a search, with the steps taken to it.</summary>
    private sealed record MapNode(MapRoom room, MapNode? parent)
    {
        public int gCost { get; } = parent is null ? 0 : parent.gCost + 1;

        /// <summary>The fewest steps that a way through here to the target could take.</summary>
        public int fCost(MapRoom target) => gCost + Math.Abs(target.x - room.x) + Math.Abs(target.y - room.y);
    }
}
