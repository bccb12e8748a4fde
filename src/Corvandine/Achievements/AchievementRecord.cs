namespace Corvandine.Framework20;

/// <summary>How far a player has come with one achievement.</summary>
public sealed record AchievementRecord(
    string id,
    double percentCompleted,
    bool completed = false,
    bool hidden = false,
    DateTime lastReportedDate = default)
{
    /// <summary>The percentage that the platform's service takes for earned.</summary>
    public const double Done = 100;
}
