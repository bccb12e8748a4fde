namespace Corvandine.Framework20;

/// <summary>The platform's services. Local stand-ins serve them all unless a host installs others before the first scene.</summary>
public static class Services
{
    /// <summary>How the stand-ins behave. A reset puts back a script under which everything succeeds.</summary>
    public static StandInScript Script { get; private set; } = new();

    public static ISignInService SignIn { get; set; } = new LocalSignIn();

    public static ISavedGamesService SavedGames { get; set; } = new LocalSavedGames();

    public static IAchievementsService Achievements { get; set; } = new LocalAchievements();

    public static IExpansionFileService ExpansionFiles { get; set; } = new LocalExpansionFiles();

    public static IAssetBundleService AssetBundles { get; set; } = new LocalAssetBundles();

    /// <summary>Where the stand-ins keep what an online service would.</summary>
    public static string StandInFolder => Path.Join(App.DataFolder, "services");

    internal static void ResetStatics()
    {
        Script = new StandInScript();
        SignIn = new LocalSignIn();
        SavedGames = new LocalSavedGames();
        Achievements = new LocalAchievements();
        ExpansionFiles = new LocalExpansionFiles();
        AssetBundles = new LocalAssetBundles();
    }
}
