namespace Pelko.Game;

/// <summary>The sets that rooms are played in.</summary>
public sealed class BoxView : PelkoElement
{
    /// <summary>The battle set of each floor, from the tutorial's up.</summary>
    public required IReadOnlyList<EnemyRoomView> levels { get; init; }

    public required TreasureRoom treasureRoom { get; init; }
    public required ShopRoomView shopRoom { get; init; }

    /// <summary>The battle set of the floor being played.</summary>
    public EnemyRoomView enemyRoom3x3 { get => Wired(field); set; }
}
