namespace Corvandine.Framework20;

/// <summary>Describes one achievement: the game's id for it and the service's. <paramref name="name"/> is for log lines.</summary>
public sealed record AchievementData(string name, string? achievementName, string? androidID, bool hidden = false);
