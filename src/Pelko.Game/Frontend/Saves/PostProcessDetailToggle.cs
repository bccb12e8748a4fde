namespace Pelko.Game;

/// <summary>Keeps the vignette and the grade in line with the options.</summary>
public sealed class PostProcessDetailToggle : Component
{
    protected override void OnUpdate() => Graphics.PostProcess = Options.postProcessEnabled;
}
