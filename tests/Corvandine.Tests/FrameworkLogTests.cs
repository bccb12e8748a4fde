/*
 * Checks that certain log lines directly follow one another while files are read or written and
 * achievements unlocked. Each row of Neighbours names a scene and two texts; the test plays the
 * scene with a log open, fills in the paths, finds the first text and compares the line after it
 * with the second. Preparation that would add lines of its own happens before the log is opened.
 */
using System.Globalization;

namespace Corvandine.Tests;

/// <summary>
/// Lines of the framework's own log, each checked against the line written just before it. In the texts {0} stands for the data folder
/// and {1} for the stored file, which each test makes anew.
/// </summary>
public sealed class FrameworkLogTests : FrameworkTest
{
    /// <summary>
    /// The doubled braces survive the interpolation as {0} and {1}, which the test fills in later,
    /// because the folder does not exist yet when the rows are built.
    /// </summary>
    public static TheoryData<string, string, string> Neighbours => new()
    {
        { "local read", $"[{Name}]: Application Data Path: {{0}}", $"[{Name}]: File Path: {{1}}" },
        { "local write", $"[{Name}]: Application Data Path: {{0}}", $"[{Name}]: File Path: {{1}}" },
        {
            "local write",
            $"UserData.OperableFile.ExecuteWrite( {Name} ): Clearing Modified",
            $"UserData.OperableFile.ExecuteWrite( {Name} ): Completing Operation"
        },
        {
            "mirrored write",
            $"UserData.OperableFile.ExecuteWrite( {Name} ): Clearing Modified",
            $"UserData.OperableFile.ExecuteWrite( {Name} ): Completing Operation"
        },
        {
            "unlock across a reload",
            "Achievements.AndroidAchievementsImpl.GameCenter_OnAchievementUnlocked: success [True]",
            "Achievements.AndroidAchievementsImpl.GameCenter_OnAchievementUnlocked: could not find achievement [First!]"
        },
    };

    [Theory]
    [MemberData(nameof(Neighbours))]
    public void ALineIsWrittenBesideTheOneItFollows(string scene, string first, string then)
    {
        var file = Mount(scene == "mirrored write" ? Mirrored : Local);
        // Reading needs a stored file, and saving it before the log opens keeps the write's lines,
        // which include the same paths, out of the search.
        if (scene == "local read")
        {
            Save(file, "kept");
        }

        using var log = new LogLines();
        (UserData.VerbosityLevel, Achievements.VerbosityLevel) = (VerbosityLevel.Hyper, VerbosityLevel.Hyper);
        // Both write scenes take the default branch; they differ only in the definition mounted
        // above.
        switch (scene)
        {
            case "local read":
                Read(file);
                break;
            case "unlock across a reload":
                UnlockAcrossAReload();
                break;
            default:
                Save(file, "kept");
                break;
        }

        var (folder, path) = (Path.GetFullPath(App.DataFolder), Path.GetFullPath(LocalPath));
        var lines = log.Texts;
        var at = lines.IndexOf(string.Format(CultureInfo.InvariantCulture, first, folder, path));
        Assert.True(at >= 0, $"\"{first}\" was not written.");
        // Gives null when the first text is the last line, so the comparison fails with a clear
        // message instead of an index error.
        Assert.Equal(string.Format(CultureInfo.InvariantCulture, then, folder, path), lines.ElementAtOrDefault(at + 1));
    }

    // The service answers a frame after the report is sent, so a load asked for in between has dropped the held record.
    private static void UnlockAcrossAReload()
    {
        AchievementData[] all = [new("First", "First!", "first")];
        Achievements.OnAchievementUnlocked += (_, _) => { };
        Achievements.LoadAchievements(Player, all);
        RunFor(1);
        // A second, filtered log that serves only as a signal that the report has gone out.
        using var sent = new LogLines(line => line.EndsWith("ExecuteUnlockAchievement: [First!]", StringComparison.Ordinal));
        Achievements.UnlockAchievement(Player, "First!");
        // Stops at the first step that shows the line. A fixed wait could run past the answer, and
        // the reload would then come too late.
        RunUntil(() => sent.Texts.Count > 0);
        Achievements.LoadAchievements(Player, all);
        // Leaves time for both the answer and the reload, so their lines are in the caller's log
        // before it is searched.
        RunFor(1);
    }
}
