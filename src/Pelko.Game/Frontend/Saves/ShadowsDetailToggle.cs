namespace Pelko.Game;

/// <summary>Keeps the contact shadows in line with the options.</summary>
public sealed class ShadowsDetailToggle : Component
{
    protected override void OnUpdate()
    {
        if (Graphics.ContactShadows != Options.shadowsEnabled)
        {
            Log.Info($"ShadowsDetailToggle: {(Options.shadowsEnabled ? "Enabling" : "Disabling")} Shadows");
            Graphics.ContactShadows = Options.shadowsEnabled;
        }
    }
}
