using Corvandine.Framework20;

namespace Pelko.Game;

/// <summary>
/// Mounts and reads one file for the latest profile whenever start-up asks for the player's data. Start-up is held until the read
/// has been handled, and let go however it turns out.
/// </summary>
internal sealed class SaveSlot
{
    private readonly UserData.FileDefinition definition;
    private readonly Action<UserData.Result> onRead;
    private Profiles.Profile? profile;

    public SaveSlot(UserData.FileDefinition definition, Action<UserData.Result> onRead)
    {
        this.definition = definition;
        this.onRead = onRead;
        Platform.OnRequestUserDataRead += Platform_OnRequestUserDataRead;
        Profiles.OnActivated += Profiles_OnActivated;
        Profiles.OnDeactivated += Profiles_OnDeactivated;
    }

    /// <summary>Null until a mount has succeeded.</summary>
    public UserData.File? File { get; private set; }

    // A later profile takes the place of an earlier one.
    private void Profiles_OnActivated(Profiles.Profile activated) => profile = activated;

    // The user-data service unmounts the file of a profile that leaves, and start-up mounts it again for the next.
    private static void Profiles_OnDeactivated(Profiles.Profile _) => Log.Info("Profile Deactivated");

    private void Platform_OnRequestUserDataRead(List<object> pendingReads)
    {
        if (profile is not null)
        {
            pendingReads.Add(this);
            UserData.OnFileMounted += UserData_OnFileMounted;
            UserData.Mount(profile, null, definition);
        }
    }

    private void UserData_OnFileMounted(UserData.File? file, UserData.Result result)
    {
        Log.Info($"Mount Completed: Result: {result}");
        if (file is null || file.filename != definition.fileName)
        {
            return;
        }

        UserData.OnFileMounted -= UserData_OnFileMounted;
        if (!result.IsSuccess())
        {
            Log.Warning("TODO: Handle error situation.");
            Platform.NotifyUserDataReadCompleted(this);
            return;
        }

        File = file;
        file.OnReadCompleted += File_OnReadCompleted;
        file.Read();
    }

    private void File_OnReadCompleted(UserData.File file, UserData.Result result)
    {
        Log.Info($"Read Completed: Result: {result}");
        file.OnReadCompleted -= File_OnReadCompleted;
        try
        {
            onRead(result);
        }
        finally
        {
            Platform.NotifyUserDataReadCompleted(this);
        }
    }
}
