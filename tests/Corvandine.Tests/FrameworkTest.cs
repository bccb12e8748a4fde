/*
 * Runs the framework in a simulated world that moves only when a test steps it. The constructor
 * makes a temporary data folder and calls Restart, which boots the platform and signs a player in;
 * Dispose resets the world and deletes the folder. The file helpers attach a handler, start the
 * operation and step until UserData is idle, so a test can treat them as plain calls. World,
 * UserData and the services are static state shared by whatever runs in the process.
 */
namespace Corvandine.Tests;

/// <summary>A signed-in player with an empty data folder, and the means to restart the program over that folder.</summary>
public abstract class FrameworkTest : IDisposable
{
    protected const string Name = "test.sav";

    protected static readonly UserData.FileDefinition.EncryptionDefinition Key =
        new("0123456789abcdef"u8.ToArray(), "ABCDEFGHIJKLMNOPQRST"u8.ToArray(), new byte[20]);

    protected static readonly UserData.FileDefinition Local =
        new(Name, useEncryption: true, useBinarySerialization: true, encryptionDefinition: Key);
    /// <summary>
    /// Differs from Local only in cloudEnabled, so both use the same file name and key.
    /// </summary>
    protected static readonly UserData.FileDefinition Mirrored = Local with { cloudEnabled = true };

    protected FrameworkTest()
    {
        // Set before Restart, so that the first boot already works in the new folder.
        App.DataFolder = Directory.CreateTempSubdirectory("corvandine").FullName;
        Restart();
    }

    /// <summary>
    /// Looked up on each access, so after a restart it gives the newly signed-in profile. Needs a
    /// finished sign-in, which Restart waits for.
    /// </summary>
    protected static Profiles.Profile Player => Profiles.ActiveProfiles[0];

    protected static string LocalPath => Path.Join(App.DataFolder, Name);

    protected static string CloudPath => Path.Join(Services.StandInFolder, "saved-games", Name);

    public void Dispose()
    {
        World.Reset();
        // The hook is static and would otherwise still be set for the next test.
        AtomicFile.BeforeStep = null;
        Directory.Delete(App.DataFolder, recursive: true);
    }

    /// <summary>
    /// Leaves App.DataFolder alone, so stored data outlives the restart while the world is rebuilt.
    /// Sign-in is requested only after the platform is initialized.
    /// </summary>
    protected static void Restart(bool foldersByUser = false)
    {
        World.Reset();
        World.ThrowsErrors = true;
        UserData.Lockstep = true;
        new Node().With(new Platform { useGooglePlayGames = true, useGooglePlayGamesSaves = foldersByUser }).Spawn();
        RunUntil(() => Platform.initialized);
        Profiles.RequestSignIn();
        RunUntil(() => Profiles.ActiveProfiles.Count > 0);
    }

    protected static void RunFor(float seconds)
    {
        var end = Time.Elapsed + seconds;
        RunUntil(() => Time.Elapsed >= end);
    }

    /// <summary>
    /// Tests the condition before each step, so one that already holds costs no frame. The limit of
    /// 2000 steps of 0.1 seconds gives the 200 seconds in the message.
    /// </summary>
    protected static void RunUntil(Func<bool> done)
    {
        for (var frames = 0; !done(); frames++)
        {
            Assert.True(frames < 2000, "Still waiting after 200 seconds.");
            World.Step(0.1f);
        }
    }

    protected static UserData.OperableFile Mount(UserData.FileDefinition definition)
    {
        UserData.File? mounted = null;
        UserData.OnFileMounted += (file, _) => mounted = file;
        UserData.Mount(Player, null, definition);
        RunUntil(() => UserData.IsIdle);
        // Also fails when nothing was mounted, since null is not of the expected type.
        return Assert.IsType<UserData.OperableFile>(mounted);
    }

    protected static UserData.Result Read(UserData.File file) => Outcome(handler => file.OnReadCompleted += handler, file.Read);

    protected static UserData.Result Delete(UserData.File file) => Outcome(handler => file.OnDeleteCompleted += handler, file.Delete);

    /// <summary>
    /// Does not go through Outcome because this event passes three arguments, where the others pass
    /// two.
    /// </summary>
    protected static UserData.Result Check(UserData.File file)
    {
        var outcome = UserData.Result.None;
        file.OnCheckConflictCompleted += (_, _, result) => outcome = result;
        file.CheckConflict();
        RunUntil(() => UserData.IsIdle);
        return outcome;
    }

    /// <summary>
    /// Stores under the key "value", which ValueAfterRestart reads back.
    /// </summary>
    protected static UserData.Result Save(UserData.File file, string value) =>
        Outcome(handler => file.OnWriteCompleted += handler, () => file.Set("value", value, UserData.WriteMode.Immediate));

    /// <summary>
    /// Gives "nothing" when the file holds no value, so a test can tell a lost save from a kept
    /// one.
    /// </summary>
    protected static string ValueAfterRestart(UserData.FileDefinition definition)
    {
        Restart();
        var file = Mount(definition);
        Read(file);
        return file.Get("value", "nothing");
    }

    /// <summary>Gives every request of one kind the same status; null is silence.</summary>
    protected static void Script(ServiceRequest request, RequestStatus? status) =>
        Services.Script.StatusOf = asked => asked == request ? status : RequestStatus.Success;

    /// <summary>
    /// Subscribes before starting, so a completion raised during the call itself is caught. The
    /// result stays None if the operation goes idle without reporting.
    /// </summary>
    private static UserData.Result Outcome(Action<Action<UserData.File, UserData.Result>> subscribe, Action start)
    {
        var outcome = UserData.Result.None;
        subscribe((_, result) => outcome = result);
        start();
        RunUntil(() => UserData.IsIdle);
        return outcome;
    }
}
