namespace Pelko.Game;

/// <summary>The root of every ending, of the unlock scene and of the credits.</summary>
public sealed class PelkoUnlockApplication : Component
{
    public required PelkoUnlockView view { get; init; }

    /// <summary>None in the ending with the mother, which has a controller of its own kind.</summary>
    public PelkoUnlockController? controller { get; init; }

    public void Notify(string notification) => controller?.OnNotification(notification, null, null);
}
