namespace Pelko.Game;

/// <summary>Counts what the player does, for a difficulty that was to adapt.</summary>
public sealed class PlayerCensus : Component
{
    public int currentRoomManaGained { get; private set; }
    public int currentRoomActionPointsUsed { get; private set; }
    public int roomsVisited { get; private set; }
    public int roomsVisitedSinceSoulHeart { get; private set; }

    /// <summary>The first index of the largest value above 0, else 0.</summary>
    public static int indexOfLargest(float[] values) => Math.Max(Array.IndexOf(values, values.Append(float.Epsilon).Max()), 0);

    public void visitedRoom()
    {
        currentRoomManaGained = currentRoomActionPointsUsed = 0;
        roomsVisited++;
        roomsVisitedSinceSoulHeart++;
    }

    public void acquiredSoulHeart() => roomsVisitedSinceSoulHeart = 0;

    public void usedActionPoint() => currentRoomActionPointsUsed++;

    public void manaGained(int amount) => currentRoomManaGained += amount;
}
