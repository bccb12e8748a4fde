namespace Pelko.Game;

/// <summary>Shows the version of the game.</summary>
public sealed class VersionView : Component
{
    public CanvasText? versionText { get; init; }

    protected override void OnCreate() => versionText?.Text = $"v{typeof(VersionView).Assembly.GetName().Version?.ToString(3)}";
}
