namespace Pelko.Game;

/// <summary>One cell of a floor's map.</summary>
public sealed class MapRoom(int column, int row)
{
    public readonly int x = column;
    public readonly int y = row;
    public readonly int width = 3;
    public readonly int depth = 3;
    public readonly Dictionary<Direction, bool> doors = Enum.GetValues<Direction>().ToDictionary(side => side, _ => false);
    public RoomType roomType;
    public TreasureRoomType treasureRoomType;
    public Direction exitDirection;

    /// <summary>The battle is won and paid for, or the treasure chosen.</summary>
    public bool cleared;

    public bool visited;
    public bool seen;
    public bool showBoneClue;

    /// <summary>The layout drawn on the first visit, as an index into <see cref="MapModel.roomData"/>.</summary>
    public int enemyLayout;

    /// <summary>0 easy, 1 normal, 2 hard.</summary>
    public int difficulty;

    /// <summary>1 or 2 for a floor's treasure rooms, else 0.</summary>
    public int treasureNo;

    /// <summary>Which of the room's loose coins still lie there.</summary>
    public bool[] coins = [];

    /// <summary>A blocked cell, which a random floor goes round.</summary>
    public bool avoid;

    /// <summary>Rooms walked from the start of a random floor, or -1.</summary>
    public int distance = -1;

    public enum RoomType
    {
        Default,
        Start,
        EnemyEncounter,
        BoneGame,
        Coin,
        Reward,
        Treasure,
        Shop,
        Boss,
    }

    public enum Direction
    {
        N,
        E,
        S,
        W,
    }

    public enum TreasureRoomType
    {
        Default,
        Trinket,
        Spell,
    }

    public int doorCount => doors.Values.Count(open => open);

    /// <summary>A room with a battle that is still to be won.</summary>
    public bool HoldsFight => !cleared && roomType is RoomType.Start or RoomType.EnemyEncounter or RoomType.Boss;

    public void AddDoor(Direction side) => doors[side] = true;

    public void RemoveDoor(Direction side) => doors[side] = false;
}
