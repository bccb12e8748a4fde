/*
 * Gives ending components their application root, looked up at each use, and a notification hook
 * that does nothing unless overridden.
 */
namespace Pelko.Game;

/// <summary>A component of an ending scene.</summary>
public class PelkoUnlockElement : Component
{
    public PelkoUnlockApplication app =>
        World.Find<PelkoUnlockApplication>() ?? throw new InvalidOperationException("No ending is playing.");

    public virtual void OnNotification(string path, object? target, object[]? values) { }
}
