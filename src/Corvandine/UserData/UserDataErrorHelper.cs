/*
 * Answers each dialog request with false at once, so callers must go on from the return value and
 * not wait for a completion event. The requests about space and corrupt data leave a log line
 * through Decline; the general message returns without one.
 */
namespace Corvandine.Framework20;

/// <summary>
/// Opens the platform's dialogs about saved data. This platform has none, so each request is declined and no event is raised.
/// </summary>
public static class UserDataErrorHelper
{
    public enum NoSaveSpaceMessage
    {
        CanContinue,
        CannotContinue,
    }

    public enum CorruptDataMessage
    {
        Corrupt,
        CorruptAndCreate,
        CorruptAndDelete,
    }

    public enum UserDataOperationType
    {
        Save,
        Load,
    }

    public enum UserResponseType
    {
        Ok,
        YesNo,
        OKCancel,
    }

    public enum UserResponse
    {
        None,
        Cancel,
        Yes,
        No,
    }

    /// <summary>
    /// The empty accessors accept a subscription and keep nothing, so a handler added here holds no
    /// reference to its owner and needs no removal.
    /// </summary>
    public static event Action<Profiles.Profile, UserData.File?, bool>? OnNoSaveSpaceDialogComplete { add { } remove { } }

    public static event Action<Profiles.Profile, UserData.File?, UserResponse, bool>? OnCorruptDataDialogComplete { add { } remove { } }

    public static event Action<Profiles.Profile, UserResponse, bool>? OnUserMessageDialogComplete { add { } remove { } }

    /// <summary>
    /// Constantly false, so code that waits for a dialog to close passes straight through.
    /// </summary>
    public static bool DialogInProgress() => false;

    public static bool OpenNoSaveSpaceDialog(Profiles.Profile profile, UserData.File? file, NoSaveSpaceMessage message) =>
        Decline(nameof(OpenNoSaveSpaceDialog), file);

    public static bool OpenCorruptDataDialog(Profiles.Profile profile, UserData.File? file, CorruptDataMessage message) =>
        Decline(nameof(OpenCorruptDataDialog), file);

    public static bool OpenUserMessageDialog(
        Profiles.Profile profile,
        string message,
        UserDataOperationType operationType,
        UserResponseType responseType,
        UserData.File? file) => false;

    /// <summary>
    /// Shared by the two logged requests; a null file is logged as "null".
    /// </summary>
    private static bool Decline(string dialog, UserData.File? file)
    {
        Log.Info($"UserDataErrorHelper.{dialog}( {file?.filename ?? "null"} )");
        return false;
    }
}
