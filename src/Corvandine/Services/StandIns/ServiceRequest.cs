namespace Corvandine.Framework20;

/// <summary>The requests whose answers a <see cref="StandInScript"/> decides.</summary>
public enum ServiceRequest
{
    SignIn,
    FetchSavedGames,
    OpenSavedGame,
    ReadSavedGame,
    CommitSavedGame,
    DeleteSavedGame,
    LoadAchievements,
    ReportAchievement,
}
