using Corvandine.Framework20;

namespace Pelko.Game;

/// <summary>The one root that lasts from launch to exit: the platform's services, and what applies the graphics options.</summary>
public static class FrameworkStage
{
    public const string PermanentTag = "Permanent";

    public static Node Build() => new Node("Framework") { Tag = PermanentTag }
        .With(new Platform { useGooglePlayGames = true, useGooglePlayGamesSaves = false })
        .With(new GooglePlayGamesInitialization())
        .With(new iOSInitialization())
        .With(new AssetBundleInitialize())
        .With(new AchievementController { achievements = [.. Achievement.list.Select(Describe)] })
        .With(new ProfileMonitor())
        .With(new PostProcessDetailToggle())
        .With(new ShadowsDetailToggle())
        .With(new ResolutionDetailToggle());

    // The service keeps what was earned under these ids, so the way they are derived must not change.
    private static AchievementData Describe(string id) =>
        new(id, id, androidID: string.Concat(id.Where(char.IsLetterOrDigit)).ToLowerInvariant());
}
