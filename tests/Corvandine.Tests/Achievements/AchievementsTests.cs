/*
 * Tests how achievements are loaded, unlocked, announced and stored, using the scripted services
 * of FrameworkTest. A test loads the achievement data for a profile, unlocks by id and steps the
 * world until the answers have arrived. Event handlers are attached before the call they observe,
 * and Retrieve loads again to read the record back.
 */
namespace Corvandine.Tests;

public sealed class AchievementsTests : FrameworkTest
{
    /// <summary>
    /// The events, the lookups and the unlock calls use the second value, "First!", as the id; the
    /// log names the achievement by the third, "first", once the service lists it.
    /// </summary>
    private static readonly AchievementData[] All = [new("First", "First!", "first")];

    /// <summary>
    /// The two cases are a service that answers with an error and one that does not answer at all.
    /// </summary>
    [Theory]
    [InlineData(RequestStatus.InternalError)]
    [InlineData(null)]
    public void AFailedReportIsNotAnnouncedButTriedAgain(RequestStatus? status)
    {
        List<string> announced = [];
        Achievements.OnAchievementUnlocked += (_, record) => announced.Add(record.id);
        Script(ServiceRequest.ReportAchievement, status);
        Achievements.LoadAchievements(Player, All);
        Achievements.UnlockAchievement(Player, "First!");
        RunFor(20);
        Assert.Empty(announced);

        // The service now works, and the long run leaves time for the retry. The list must hold
        // exactly one entry afterwards, so the retry and the second unlock together may announce
        // the achievement only once.
        Script(ServiceRequest.ReportAchievement, RequestStatus.Success);
        RunFor(60);
        Achievements.UnlockAchievement(Player, "First!");
        RunFor(1);
        Assert.Equal(["First!"], announced);

        // The restart keeps the data folder, so the achievement must come back from storage and
        // not from memory.
        Restart();
        Assert.True(Retrieve(Player)?.completed);
    }

    [Theory]
    [InlineData(false, "GooglePlayGames_OnAchievementsLoaded: Received [0] achievements", "Add default achievement [First!]")]
    [InlineData(true, "GooglePlayGames_OnAchievementsLoaded: Received [1] achievements", "Add achievement [first], complete [True]")]
    public void ALoadSucceedsOnlyWhenTheServiceListedSomethingAndWhatItLeftOutIsKeptHere(bool earned, string received, string added)
    {
        // Earning the achievement first gives the service one to list; otherwise it lists none and
        // the load reports failure.
        if (earned)
        {
            Achievements.LoadAchievements(Player, All);
            Achievements.UnlockAchievement(Player, "First!");
            RunFor(1);
        }

        // Opened after the earning step, so that the first captured line belongs to the load under
        // test.
        using var log = new LogLines();
        Achievements.VerbosityLevel = VerbosityLevel.Hyper;
        bool? success = null;
        Achievements.OnAchievementsLoaded += (_, loaded) => success = loaded;
        Achievements.LoadAchievements(Player, All);
        RunFor(1);

        const string Prefix = "Achievements.AndroidAchievementsImpl.";
        Assert.Equal(earned, success);
        Assert.Equal(Prefix + "LoadAchievements", log.Texts[0]);
        Assert.Contains(Prefix + received, log.Texts);
        var loaded = Prefix + "GooglePlayGames_OnAchievementsLoaded: ";
        Assert.Contains(log.Texts, line => line.StartsWith(loaded + added, StringComparison.Ordinal));
        // In the unearned case this expects a record that says false. A missing record gives null
        // and fails, which proves that the default achievement was added.
        Assert.Equal(earned, Retrieve(Player)?.completed);
    }

    [Fact]
    public void ALocalProfileKeepsItsAchievementsInTheFileItIsGiven()
    {
        var file = Mount(Local);
        var guest = new Profiles.AndroidProfile();
        Profiles.ActivateProfile(guest);
        // The file is assigned before the load, so that loading and unlocking both work with it.
        Achievements.SetAchievementsFile(guest, file);
        Achievements.LoadAchievements(guest, All);
        Achievements.UnlockAchievement(guest, "First!");
        RunFor(1);
        // Reads the file again, so the check below sees what was stored.
        Read(file);

        Assert.True(file.Get("AchievementUnlock_First!", false));
        Assert.Equal(1, Retrieve(guest)?.percentCompleted);
        // The signed-in player must have a record of its own that is still incomplete; a null
        // would fail here too.
        Assert.False(Retrieve(Player)?.completed);
    }

    /// <summary>
    /// The stranger is never activated. Queued first, its data costs the guest one extra frame, so
    /// the guest loads in frame 2; queued second, it costs nothing and the guest loads in frame 1.
    /// </summary>
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void DataOfAProfileThatIsNotActiveHoldsUpOnlyTheProfilesAfterIt(bool strangerFirst, int framesUntilLoaded)
    {
        var guest = new Profiles.AndroidProfile();
        var stranger = new Profiles.AndroidProfile();
        Profiles.ActivateProfile(guest);
        Achievements.LoadAchievements(strangerFirst ? stranger : guest, All);
        Achievements.LoadAchievements(strangerFirst ? guest : stranger, All);
        var (loaded, frames) = (false, 0);
        Achievements.OnAchievementsLoaded += (profile, _) => loaded |= profile == guest;
        // The limit of 5 frames turns a load that never arrives into a failed comparison instead
        // of an endless loop.
        while (!loaded && frames < 5)
        {
            World.Step(0.1f);
            frames++;
        }

        Assert.Equal(framesUntilLoaded, frames);
    }

    /// <summary>A line that cannot be read is no earned achievement, but it stays in the file when another is earned.</summary>
    [Theory]
    [InlineData("Second!\t2026-05-01T10:00:00.0000000Z\nSec\u00f6nd\t\n", 3)]
    [InlineData("Sec\u00f6nd\t2026-05-0", 2)]
    public void EarningKeepsTheLinesOfTheFileThatCannotBeRead(string stored, int lines)
    {
        var path = Path.Join(Services.StandInFolder, "achievements.txt");
        Directory.CreateDirectory(Services.StandInFolder);
        File.WriteAllText(path, stored);
        Achievements.LoadAchievements(Player, All);
        Achievements.UnlockAchievement(Player, "First!");
        RunFor(1);

        var text = File.ReadAllText(path);
        Assert.StartsWith(stored.TrimEnd('\n'), text, StringComparison.Ordinal);
        // Two stored lines and the new one make 3. The second case stores one line without a line
        // break, so a count of 2 proves that the new line was not joined to it.
        Assert.Equal(lines, text.Split('\n', StringSplitOptions.RemoveEmptyEntries).Length);
        Assert.EndsWith("\n", text, StringComparison.Ordinal);
        Restart();
        Assert.True(Retrieve(Player)?.completed);
    }

    /// <summary>
    /// Loads before asking, so it also works straight after a restart. Returns null if no record
    /// has arrived within the second.
    /// </summary>
    private static AchievementRecord? Retrieve(Profiles.Profile profile)
    {
        AchievementRecord? retrieved = null;
        Achievements.OnAchievementRetrieved += (_, record) => retrieved = record;
        Achievements.LoadAchievements(profile, All);
        Achievements.GetAchievement(profile, "First!");
        RunFor(1);
        return retrieved;
    }
}
