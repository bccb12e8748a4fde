namespace Pelko.Game;

/// <summary>Holds the post-process off without touching the player's option, which is applied earlier in each frame.</summary>
public sealed class PostProcessSwitch : Component
{
    public bool isOn = true;

    protected override void OnLateUpdate() => Graphics.PostProcess = isOn && Options.postProcessEnabled;
}
