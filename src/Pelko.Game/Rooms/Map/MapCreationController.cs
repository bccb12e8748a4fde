/*
 * Lays a floor as a fixed chain of rooms on the grid in MapModel. CreateMap takes the floor number
 * from the sheet, loads and sorts that floor's battle layouts, fills the grid with closed rooms,
 * then writes the chain's links over some of them. The maze generator in the other half of the
 * class shares FillMapWithClosedRooms. The sheet's currentFloor must be set first, since it picks
 * both the layouts and the chain.
 */
using static Pelko.Game.MapRoom;

namespace Pelko.Game;

/// <summary>Builds a floor's map. Every floor is the same chain of six rooms; the tutorial's is a row of three.</summary>
public sealed partial class MapCreationController : PelkoElement
{
    /// <summary>
    /// The position of a name is the difficulty number that SortLayouts compares, so a layout of
    /// difficulty 2 is listed under "hard". Reordering the names would regroup the layouts.
    /// </summary>
    private static readonly string[] Difficulties = ["easy", "normal", "hard"];

    /// <summary>
    /// Each link's exit leads to the next link's cell, as from (0, 1) east to (1, 1). Rooms entered
    /// from the south get no south door, so only the sideways steps can be walked back.
    /// </summary>
    private static readonly Link[] FloorChain =
    [
        new(0, 0, RoomType.Start, Direction.N, [Direction.N], Difficulty: 1),
        new(0, 1, RoomType.Treasure, Direction.E, [Direction.E], TreasureNo: 1),
        new(1, 1, RoomType.EnemyEncounter, Direction.N, [Direction.N, Direction.W], Difficulty: 2),
        new(1, 2, RoomType.EnemyEncounter, Direction.E, [Direction.E], Difficulty: 2),
        new(2, 2, RoomType.Treasure, Direction.N, [Direction.N, Direction.W], TreasureNo: 2),
        new(2, 3, RoomType.Boss, Direction.N, []),
    ];

    private static readonly Link[] TutorialChain =
    [
        new(2, 2, RoomType.Start, Direction.E, [Direction.E]),
        new(3, 2, RoomType.EnemyEncounter, Direction.E, [Direction.E, Direction.W]),
        new(4, 2, RoomType.EnemyEncounter, Direction.N, [Direction.W]),
    ];

    private MapModel Map => app.model.mapModel;

    public void CreateMap()
    {
        var floor = app.sheet.currentFloor;
        LoadRoomLayouts();
        FillMapWithClosedRooms();
        var chain = floor > 0 ? FloorChain : TutorialChain;
        foreach (var link in chain)
        {
            var room = Map.rooms[link.X, link.Y];
            (room.roomType, room.exitDirection) = (link.Type, link.Exit);
            (room.difficulty, room.treasureNo) = (link.Difficulty, link.TreasureNo);
            // Floor 1's first treasure room offers Spell and floor 2's offers Trinket; a second
            // treasure room, or one on a later floor, stays Default.
            room.treasureRoomType = (link.TreasureNo, floor) switch
            {
                (1, 1) => TreasureRoomType.Spell,
                (1, 2) => TreasureRoomType.Trinket,
                _ => TreasureRoomType.Default,
            };
            Array.ForEach(link.Doors, room.AddDoor);
        }
        // The grid holds new room objects, so the old current room is no longer part of it. The
        // chain's first link must therefore be the start.
        Map.currentRoom = Map.rooms[chain[0].X, chain[0].Y];
    }

    public void LoadRoomLayouts()
    {
        Map.roomData = LayoutFiles.Load(app.sheet.currentFloor);
        SortLayouts();
    }

    /// <summary>Rebuilds the lists by difficulty; to be called whenever the layouts change.</summary>
    public void SortLayouts() => Map.layouts = Difficulties.Index().ToDictionary(
        key => key.Item, key => Enumerable.Range(0, Map.roomData.Count).Where(i => Map.roomData[i].difficulty == key.Index).ToList());

    /// <summary>
    /// Needs a mapSize of at least 3 by 4 for FloorChain and 5 by 3 for TutorialChain, or CreateMap
    /// would index outside the grid.
    /// </summary>
    private void FillMapWithClosedRooms()
    {
        Map.rooms = new MapRoom[Map.mapSize.x, Map.mapSize.y];
        for (var y = 0; y < Map.mapSize.y; y++)
        {
            for (var x = 0; x < Map.mapSize.x; x++)
            {
                Map.rooms[x, y] = new MapRoom(x, y);
            }
        }
    }

    private sealed record Link(int X, int Y, RoomType Type, Direction Exit, Direction[] Doors, int Difficulty = 0, int TreasureNo = 0);
}
