namespace Pelko.Playtest;

public sealed partial class AutoRun
{
    private void Start()
    {
        Preferences.SetInt(CharacterSheet.HeroPreference, (int)settings.Hero);
        PelkoGame.Launch(new LaunchSettings(SceneNames.Game));
    }
}
