/*
 * Answers reconciliation requests from monitored files by comparing the tags that
 * WriteWithiCloudInfo stores in them. A request goes first to DecideByDevice; if that gives no
 * decision it goes to a subscriber of OnRequestReconciliation, and without one to DecideByDefault.
 * The static methods keep the list of monitored files on a single persistent component, created on
 * first use.
 */
using System.Runtime.InteropServices;
using Resolution = Corvandine.Framework20.UserData.ReconciliationResolutionType;

namespace Corvandine.Framework20;

/// <summary>
/// Settles the conflicts of the files it monitors without asking the player, by which device wrote each version and when.
/// </summary>
public sealed class UserDataiCloudHelper : Component
{
    public const string ICLOUD_INFO_UUID_KEY = "iCloud_UUID";
    public const string ICLOUD_INFO_DATETIME_KEY = "iCloud_DateTime";
    public const string ICLOUD_INFO_DEVICE_KEY = "iCloud_Device";
    public const string ICLOUD_INFO_DEVICE_FALLBACK_KEY = "iCloud_Device_Fallback";

    private static UserDataiCloudHelper? instance;

    private readonly List<UserData.File> files = [];

    /// <summary>A subscriber gets, and must answer, the cases that the device tags do not settle.</summary>
    public static event UserData.RequestReconciliation? OnRequestReconciliation;

    /// <summary>
    /// Creates the component on first use, and again if the earlier one was destroyed; OnCreate
    /// records it in the static field.
    /// </summary>
    public static UserDataiCloudHelper Instance =>
        instance is { IsDestroyed: false } ? instance : new Node(nameof(UserDataiCloudHelper)).Spawn().Add(new UserDataiCloudHelper());

    /// <summary>
    /// Generated on first read and kept in the preferences, so later runs give the same value. If
    /// the preferences are lost, files written before then look like another device's.
    /// </summary>
    public static string deviceUUID
    {
        get
        {
            if (Preferences.GetString(ICLOUD_INFO_UUID_KEY) == "")
            {
                Preferences.SetString(ICLOUD_INFO_UUID_KEY, Guid.NewGuid().ToString());
            }

            return Preferences.GetString(ICLOUD_INFO_UUID_KEY);
        }
    }

    public static void StartMonitoring(UserData.File? file)
    {
        // The Contains check keeps the handlers from being attached twice, which would answer each
        // request twice.
        if (file is not null && !Instance.files.Contains(file))
        {
            file.OnRequestReconciliation += UserDataFile_OnRequestReconciliation;
            file.OnUnmountCompleted += UserDataFile_OnUnmountCompleted;
            Instance.files.Add(file);
        }
    }

    public static void StopMonitoring(UserData.File? file)
    {
        // Remove returns false for a file that is not monitored, so repeated calls do nothing.
        if (file is not null && Instance.files.Remove(file))
        {
            file.OnRequestReconciliation -= UserDataFile_OnRequestReconciliation;
            file.OnUnmountCompleted -= UserDataFile_OnUnmountCompleted;
        }
    }

    /// <summary>
    /// Deferred mode holds the four tags back until the closing Write, which stores them together
    /// with the file's other pending changes. A file written without this method gets no fresh
    /// tags, and the decisions below rest on them.
    /// </summary>
    public static void WriteWithiCloudInfo(UserData.File file)
    {
        file.Set(ICLOUD_INFO_UUID_KEY, deviceUUID, UserData.WriteMode.Deferred);
        file.Set(ICLOUD_INFO_DATETIME_KEY, DateTime.UtcNow, UserData.WriteMode.Deferred);
        file.Set(ICLOUD_INFO_DEVICE_KEY, RuntimeInformation.RuntimeIdentifier, UserData.WriteMode.Deferred);
        file.Set(ICLOUD_INFO_DEVICE_FALLBACK_KEY, "Android", UserData.WriteMode.Deferred);
        file.Write();
    }

    internal static void ResetStatics() => (instance, OnRequestReconciliation) = (null, null);

    protected override void OnCreate()
    {
        // A second component removes its own node and leaves the recorded instance in place.
        if (instance is { IsDestroyed: false })
        {
            Node.Destroy();
            return;
        }

        instance = this;
        Log.Info($"UserDataiCloudHelper.Awake: UUID [{deviceUUID}]");
        Node.Persistent = true;
    }

    private static void UserDataFile_OnUnmountCompleted(UserData.File file, UserData.Result result) => StopMonitoring(file);

    private static void UserDataFile_OnRequestReconciliation(UserData.ReconciliationEventArgs args)
    {
        var byDevice = DecideByDevice(args);
        if (byDevice is null && OnRequestReconciliation is { } decider)
        {
            decider(args);
            return;
        }

        var (decision, reason) = byDevice ?? DecideByDefault(args);
        var versions = $"{args.localFile?.filename ?? "null"}, {args.remoteFile?.filename ?? "null"}";
        Log.Info(
            $"UserDataiCloudHelper.UserDataFile_OnRequestReconciliation( {versions} ): "
            + $"[{args.operationType}], [{args.onlineState}], {reason}");
        args.file.Reconcile(decision);
    }

    /// <summary>
    /// Returns null when the tags do not settle the case, which passes it on to the subscriber or
    /// the defaults.
    /// </summary>
    private static (Resolution, string)? DecideByDevice(UserData.ReconciliationEventArgs args)
    {
        var writer = WriterOf(args.remoteFile);
        var ours = writer == deviceUUID;
        if (args.localFile is null)
        {
            var match = $"UUIDs match (no local file defined) ({deviceUUID})";
            // With no local version, a remote one from this device resolves to local if online.
            // Otherwise its date must not lie ahead of the clock: stamped 12:00, it is settled at
            // 12:05 but not at 11:55. A missing date compares as false and leaves the case open.
            return !ours ? null
                : args.onlineState == UserData.ReconciliationOnlineState.Online ? (Resolution.Local, $"{match}, reconcile local")
                : DateTime.UtcNow >= DateOf(args.remoteFile) ? (Resolution.Local, $"{match}, local data is newer, reconcile local")
                : null;
        }

        // The empty check is needed because two untagged versions would otherwise seem to share a
        // writer.
        if (writer == "" || writer != WriterOf(args.localFile))
        {
            return null;
        }

        var tags = $"(file: {writer}, device: {deviceUUID})";
        // Both versions have the same writer here. A load is settled by whether that is this
        // device, whatever the dates. For other operations another device's pair needs a local
        // date at least as late: local 10:00 against remote 10:05 gives null, and for a save
        // DecideByDefault then picks local.
        return (args.operationType, ours) switch
        {
            (UserData.ReconciliationOperationType.Load, true) =>
                (Resolution.Local, $"UUIDs match in save files and match local device ({deviceUUID}), reconcile local"),
            (UserData.ReconciliationOperationType.Load, false) =>
                (Resolution.Remote, $"UUIDs match in save files but do not match local device {tags}, reconcile remote"),
            (_, true) => (Resolution.Local, $"UUIDs match {tags}, reconcile local"),
            _ when LocalIsNewer(args) => (Resolution.Local, $"UUIDs match {tags}, local data is newer, reconcile local"),
            _ => null,
        };
    }

    /// <summary>
    /// The order of the arms matters: a missing remote file is handled before dates are compared,
    /// and a save or an online state picks local whatever the dates. What remains, such as a load
    /// that is not online, goes by date.
    /// </summary>
    private static (Resolution, string) DecideByDefault(UserData.ReconciliationEventArgs args) => args switch
    {
        { remoteFile: null } => (Resolution.Local, "remote file does not exist, so resolve local"),
        { operationType: UserData.ReconciliationOperationType.Save } or { onlineState: UserData.ReconciliationOnlineState.Online } =>
            (Resolution.Local, "auto-reconcile local"),
        _ when LocalIsNewer(args) => (Resolution.Local, "auto-reconcile local because the local file is newer"),
        _ => (Resolution.Remote, "auto-reconcile remote"),
    };

    /// <summary>
    /// Equal dates favour the local version. If either date is missing the comparison is false,
    /// even when both are, so the local version does not count as newer.
    /// </summary>
    private static bool LocalIsNewer(UserData.ReconciliationEventArgs args) => DateOf(args.localFile) >= DateOf(args.remoteFile);

    /// <summary>
    /// A missing version and an untagged one both give an empty string, which cannot equal
    /// deviceUUID.
    /// </summary>
    private static string WriterOf(UserData.File? version) => version?.Get(ICLOUD_INFO_UUID_KEY, "") ?? "";

    /// <summary>
    /// Null marks a missing date. Returning DateTime.MinValue instead would let a dated local
    /// version count as newer than an undated remote one.
    /// </summary>
    private static DateTime? DateOf(UserData.File? version) =>
        version?.Contains(ICLOUD_INFO_DATETIME_KEY) == true ? version.Get(ICLOUD_INFO_DATETIME_KEY, DateTime.MinValue) : null;
}
