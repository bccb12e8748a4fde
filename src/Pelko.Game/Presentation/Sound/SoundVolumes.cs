namespace Pelko.Game;

/// <summary>The player's volume settings, for whatever sets up an audio source.</summary>
public static class SoundVolumes
{
    public static float Effects => 1;

    public static float Music => 0.5f;
}
