using System.Runtime.CompilerServices;

namespace Pelko.Game;

/// <summary>A component that takes part in play and so reaches everything else through <see cref="app"/>.</summary>
public class PelkoElement : Component
{
    private PelkoApplication? pelkoApp;

    public PelkoApplication app
    {
        get => PelkoApplication.Resolve(ref pelkoApp);
        set => pelkoApp = value;
    }

    /// <summary>Hears a path of <see cref="PelkoNotification"/>. Only controllers are told.</summary>
    public virtual void OnNotification(string path, object? target, object[] data) { }

    /// <summary>For a reference that is filled in after construction: reading it too early fails by name.</summary>
    protected static T Wired<T>(T? value, [CallerMemberName] string name = "") where T : class =>
        value ?? throw new InvalidOperationException($"'{name}' has not been wired.");
}
