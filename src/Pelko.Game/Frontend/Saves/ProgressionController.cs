using System.Runtime.Serialization;
using Corvandine.Framework20;

namespace Pelko.Game;

/// <summary>Owns the progression's file. Until start-up has mounted it, loading gives an empty record and saving does nothing.</summary>
public static class ProgressionController
{
    public const string ProgressionFileName = "progression.sav";
    public const string ProgressionDataKey = "data";

    private const string ProgressionPath = "/" + ProgressionFileName;

    private static SaveSlot? slot;
    private static bool oneTimeSave;

    private static ProgressionData? Stored => slot?.File?.Get<ProgressionData?>(ProgressionDataKey, null);

    public static UserData.FileDefinition ProgressionFileDefinition(SaveKeys keys) => new(
        ProgressionFileName,
        cloudEnabled: true,
        useEncryption: true,
        useBinarySerialization: true,
        encryptionDefinition: keys.Progression,
        icloudDefinition: new(useCloudKit: true, keepLocalCopy: true))
    {
        // A table without a record that loads, such as one whose key or version was damaged or the options' table, would read as a
        // new career, and the first save would go over the player's progress.
        Accepts = file => Loads(file.Get<ProgressionData?>(ProgressionDataKey, null)),
        KnownKeys = new HashSet<string> { ProgressionDataKey },
        ReadsOlderForm = OlderFormIsWhole,
    };

    public static void Initialize(SaveKeys keys)
    {
        slot = new SaveSlot(ProgressionFileDefinition(keys), ProgressionFile_OnReadCompleted);
        UserData.RegisterDataType(typeof(ProgressionData));
    }

    /// <summary>A new copy at every call, from memory.</summary>
    public static Progression LoadProgression() => Stored is { } data ? new Progression(data) : new Progression();

    /// <summary>Takes effect at once; the file is written in the background.</summary>
    public static void SaveProgression(Progression p) =>
        slot?.File?.Set(ProgressionDataKey, new ProgressionData(p), UserData.WriteMode.Immediate);

    internal static void ResetStatics() => (slot, oneTimeSave) = (null, false);

    private static void ProgressionFile_OnReadCompleted(UserData.Result result)
    {
        if (!result.IsFailure())
        {
            Log.Info($"Read Data (UserData): \n{(Stored is null ? "null" : LoadProgression())}");
        }
        else if (result.Contains(UserData.Result.FailEncryption) && ReadOldFormat() is { } old)
        {
            Log.Info($"Loaded Data (Legacy): \n{old}");
            if (!oneTimeSave)
            {
                oneTimeSave = true;
                SaveProgression(old);
            }
        }
        else
        {
            Log.Warning("Load Failed");
        }
    }

    private static bool Loads(ProgressionData? data) => data is { version: >= Progression.CurrentVersion };

    /// <summary>Whether bytes hold a record of the old format that converts, and with every member: null when they hold none.</summary>
    private static bool? OlderFormIsWhole(byte[] bytes)
    {
        try
        {
            var record = new NrbfCodec(typeof(ProgressionData)).Read<ProgressionData>(bytes, out _, out var missing);
            return Loads(record) ? missing.Count == 0 : null;
        }
        catch (SerializationException)
        {
            return null;
        }
    }

    // The old format is the bare record, with no cipher and no key table around it. It is read from the bytes that the failed read
    // chose, wherever they lay. That read has already set them aside, or, when it could not, no write of this launch goes over them.
    private static Progression? ReadOldFormat()
    {
        ProgressionData record;
        IReadOnlyList<string> unknown;
        try
        {
            var bytes = slot?.File is UserData.OperableFile { unreadBytes: { } unread }
                ? unread
                : File.ReadAllBytes(UserData.PersistentDataPath + ProgressionPath);
            record = new NrbfCodec(typeof(ProgressionData)).Read<ProgressionData>(bytes, out unknown);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or SerializationException)
        {
            Log.Error($"[{ProgressionFileName}]: The old record could not be read: {Reason(error)}");
            return null;
        }

        // Converting a record that loads as nothing would save a new career over the player's progress.
        if (!Loads(record))
        {
            Log.Error($"[{ProgressionFileName}]: The old record holds no progress that this game can load.");
            return null;
        }

        // The conversion stores the record again without what it could not read.
        if (unknown.Count > 0)
        {
            Log.Error(
                $"[{ProgressionFileName}]: The old record holds members that this game does not know: {string.Join(", ", unknown)}.");
        }

        return new Progression(record);
    }

    // The codec wraps what it did not foresee, so the inner error is the one that says what is wrong with the bytes.
    private static string Reason(Exception error) => error.InnerException is { } inner ? $"{error.Message} {inner.Message}" : error.Message;
}
