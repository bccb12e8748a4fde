namespace Pelko.Game;

/// <summary>Builds what plays music: the run's music view, and plain sources for the themes of the other scenes.</summary>
public static class MusicPlayers
{
    public static LevelMusicView BuildLevelMusic(Node parent) => parent.Child("Level Music")
        .With(new AudioSource { Bus = AudioBus.Music })
        .Add(new LevelMusicView
        {
            bossIntroMusic = [Track("Boss1 Intro"), Track("Boss2 Intro")],
            bossMusic = [Track("Boss1"), Track("Boss2")],
            finalBossIntroMusic = Track("FinalBoss Intro"),
            finalBossMusic = Track("FinalBoss"),
            beatBossMusic = Track("BossBeaten"),
            youDiedMusic = Track("GameOver"),
        });

    /// <summary>The same, looping a theme from the moment that it is enabled.</summary>
    public static LevelMusicView BuildLevelMusic(Node parent, string theme)
    {
        var music = BuildLevelMusic(parent);
        (music.Source.Clip, music.Source.Loop, music.Source.PlayOnEnable) = (Track(theme), true, true);
        return music;
    }

    /// <summary>A source at the player's music volume, holding the score of that name.</summary>
    public static AudioSource BuildTheme(Node parent, string name, bool loop, bool playAtOnce) => parent.Child(name + " Music").Add(
        new AudioSource { Clip = Track(name), Loop = loop, PlayOnEnable = playAtOnce, Bus = AudioBus.Music, Volume = Options.musicVolume });

    private static AudioClip Track(string name) => AudioClip.Load($"Music/{name}");
}
