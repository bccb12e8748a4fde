namespace Pelko.Game;

/// <summary>Where a pickup is offered. It is noted on the pickup and decides nothing.</summary>
public enum PickupLocation
{
    TreasureRoom,
    Store,
    BoneGame,
}
