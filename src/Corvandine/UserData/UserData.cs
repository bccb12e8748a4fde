using System.Collections;

namespace Corvandine.Framework20;

/// <summary>
/// Mounts the player's files and runs their operations, one at a time, each on a worker thread. Call it on the main thread;
/// every event is raised there.
/// </summary>
public static partial class UserData
{
    public static readonly List<Type> RegisteredDataTypes = [];

    private static readonly Dictionary<Profiles.Profile, Dictionary<string, OperableFile>> MountedUserDataFiles = [];
    private static UserDataExists userDataExists = new();
    private static UserDataSearch userDataSearch = new();

    public delegate void FileExists(Profiles.Profile? profile, FileDefinition? fileDefinition, Result result);

    public delegate void SearchCompleted(Profiles.Profile? profile, string? searchQuery, List<SearchResult>? results, Result result);

    public delegate void RequestReconciliation(ReconciliationEventArgs args);

    public static event Action? OnInitialized;

    public static event Action<File?, Result>? OnFileMounted;

    public static event FileExists? OnFileExists;

    public static event SearchCompleted? OnSearchCompleted;

    public static VerbosityLevel VerbosityLevel { get; set; } = VerbosityLevel.Info;

    public static WriteMode SystemWriteMode { get; set; } = WriteMode.Immediate;

    /// <summary>
    /// Whether the stored files are only read. A read then chooses between copies in memory as it otherwise would, and resolves no
    /// conflict with the service. Every change to a stored file, the stand-in services' own included, is refused where the bytes are
    /// written, and the write, delete or copy that asked for it fails: the tables in memory keep what was set.
    /// </summary>
    public static bool ReadOnly { get; set; }

    public static bool Initialized { get; private set; }

    public static bool SupportsEncryption { get; private set; }

    public static string PersistentDataPath { get; private set; } = "";

    public static void Initialize()
    {
        Log(VerbosityLevel.Info, "UserData:Initialize()");
        RegisteredDataTypes.Add(typeof(Hashtable));
        PersistentDataPath = App.DataFolder;
        SupportsEncryption = true;
        Initialized = true;
        OnInitialized?.Invoke();
    }

    /// <summary>Ends every wait for the platform's services. Queued work is left as it is: quitting drains it beforehand.</summary>
    public static void Shutdown()
    {
        foreach (var file in MountedUserDataFiles.Values.SelectMany(files => files.Values))
        {
            file.Shutdown();
        }

        (currentOperation as FileOperation)?.file.Shutdown();
        userDataExists.Shutdown();
        userDataSearch.Shutdown();
    }

    /// <summary>The outcome comes through <see cref="OnFileMounted"/>. The name may be left to the definition.</summary>
    public static void Mount(Profiles.Profile profile, string? filename, FileDefinition? fileDefinition)
    {
        if (ChooseName(filename, fileDefinition?.fileName) is not { } name)
        {
            OnFileMounted?.Invoke(null, Result.Failure);
            return;
        }

        Log(VerbosityLevel.Info, $"UserData:Mount( filename = {name} )");
        if (MountedUserDataFiles.GetValueOrDefault(profile)?.GetValueOrDefault(name) is { } mounted)
        {
            ReportAlreadyMounted(mounted);
            return;
        }

        var file = new OperableFile(profile, name);
        file.LoadFileDefinition(fileDefinition);
        var mount = new FileOperation(file, Operation.Action.Mount);
        if (!mount.Equals(currentOperation))
        {
            Enqueue(mount, $"UserData.Mount( {name} )");
        }
    }

    public static void Exists(Profiles.Profile? profile, string? filename, FileDefinition? fileDefinition) =>
        userDataExists.Exists(profile, filename, fileDefinition);

    public static void Search(Profiles.Profile? profile, string? searchQuery, FileDefinition? fileDefinition) =>
        userDataSearch.Search(profile, searchQuery, fileDefinition);

    /// <summary>Adds a record type to the closed list of what a file may hold.</summary>
    public static void RegisterDataType(Type type)
    {
        if (!RegisteredDataTypes.Contains(type))
        {
            RegisteredDataTypes.Add(type);
        }
    }

    /// <summary>This platform keeps no metadata about user data.</summary>
    public static void SetMetadata(object? metadata)
    {
    }

    public static string GetUserDirectoryName(Profiles.Profile? profile) =>
        !Platform.UseGooglePlayGames || !Platform.UseGooglePlayGamesSaves ? ""
        : profile is Profiles.AndroidProfile { userID: { Length: > 0 } id } ? string.Concat(id.Where(char.IsLetterOrDigit))
        : "Default";

    public static string GetEditorUserDirectoryName(Profiles.Profile? profile) => Path.Join("Android", GetUserDirectoryName(profile));

    public static string GetSaveFilename(string filename, Profiles.Profile? profile) => GetUserDirectoryName(profile) + filename;

    public static void Log(VerbosityLevel level, string message) => ServiceLog.Write(level, VerbosityLevel, message);

    internal static void ResetStatics()
    {
        Shutdown();
        currentOperation?.WaitForWorker();
        currentOperation = null;
        pendingOperations.Clear();
        MountedUserDataFiles.Clear();
        RegisteredDataTypes.Clear();
        (userDataExists, userDataSearch) = (new(), new());
        (OnInitialized, OnFileMounted, OnFileExists, OnSearchCompleted) = (null, null, null, null);
        (Initialized, SupportsEncryption, PersistentDataPath) = (false, false, "");
        (VerbosityLevel, SystemWriteMode, ReadOnly) = (VerbosityLevel.Info, WriteMode.Immediate, false);
    }

    private static string? ChooseName(string? given, string? defined)
    {
        var name = string.IsNullOrEmpty(given) ? defined : given;
        if (string.IsNullOrEmpty(name))
        {
            Log(VerbosityLevel.Error, "UserData.Mount: No name provided for file!");
            return null;
        }

        if (!StoredFile.IsSafeName(name))
        {
            Log(VerbosityLevel.Error, $"UserData.Mount: filename [{name}] is not a plain file name!");
            return null;
        }

        if (!string.IsNullOrEmpty(defined) && defined != name)
        {
            Log(VerbosityLevel.Warning, $"UserData.Mount: filename [{name}] does not match FileDefinition filename [{defined}]!");
        }

        return name;
    }

    private static void ReportAlreadyMounted(OperableFile file)
    {
        if (file.unmountInProgress)
        {
            Log(VerbosityLevel.Error, $"Attempted to mount file that is being unmounted: {file.filename}");
            OnFileMounted?.Invoke(file, Result.Failure | Result.MountError);
        }
        else
        {
            Log(VerbosityLevel.Warning, $"Attempted to mount file already mounted: {file.filename}");
            OnFileMounted?.Invoke(file, Result.Success | Result.AlreadyMounted);
        }
    }

    private static string FolderOf(Profiles.Profile? profile) => Path.Join(
        Path.GetFullPath(PersistentDataPath),
        Platform.isEditor ? GetEditorUserDirectoryName(profile) : GetUserDirectoryName(profile));

    private static bool HasCloud(Profiles.Profile? profile) =>
        Platform.UseGooglePlayGames && profile is not ({ isDummy: true } or Profiles.AndroidProfile { isSignedIn: false });

    private static void Trace(string message) => Log(VerbosityLevel.Hyper, message);
}
