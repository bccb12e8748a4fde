namespace Corvandine.Framework20;

/// <summary>The signed-in player's achievements, by the service's own ids. It answers on the main thread.</summary>
public interface IAchievementsService
{
    void Load(Action<RequestStatus, IReadOnlyList<AchievementRecord>?> onAnswer);

    void ReportProgress(string id, double percent, Action<RequestStatus, AchievementRecord?> onAnswer);
}
