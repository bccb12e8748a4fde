/*
 * Gives intro components their application root, looked up afresh at each use and throwing when
 * there is none.
 */
namespace Pelko.Game;

/// <summary>A component of an intro scene.</summary>
public class PelkoIntroElement : Component
{
    public PelkoIntroApplication app => World.Find<PelkoIntroApplication>() ?? throw new InvalidOperationException("No intro is playing.");

    public virtual void OnNotification(string path, object? target, object[]? values) { }
}
