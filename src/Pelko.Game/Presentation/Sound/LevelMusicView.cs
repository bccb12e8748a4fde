namespace Pelko.Game;

/// <summary>The music of a run, one track at a time. An intro does not lead into its loop: whoever comes next starts that.</summary>
public sealed class LevelMusicView : PelkoElement
{
    public AudioClip?[] bossIntroMusic = [null, null];
    public AudioClip?[] bossMusic = [null, null];
    public AudioClip? finalBossIntroMusic;
    public AudioClip? finalBossMusic;
    public AudioClip? beatBossMusic;
    public AudioClip? youDiedMusic;

    public AudioSource Source => Node.Get<AudioSource>();

    private static bool MusicIsOn => PelkoApplication.Current?.model is { music: true };

    private int Floor => app.model.characterSheet.currentFloor;

    /// <summary>The first and third floors share a boss theme.</summary>
    private int BossIndex => (Floor + 1) % 2;

    /// <summary>This one also plays where there is no game yet, as on the title screen.</summary>
    public void PlayLevelIntroMusic(int _chapter) =>
        Switch(ChapterIntro(_chapter), loop: false, play: PelkoApplication.Current is null || MusicIsOn);

    public void PlayLevelIntroMusic() => PlayOnce(ChapterIntro(Floor));
    public void PlayLevelMusic() => PlayLoop(AudioClip.Find($"Music/Ch{Floor}"));
    public void PlayBossIntroMusic() => PlayOnce(bossIntroMusic[BossIndex]);
    public void PlayFinalBossIntroMusic() => PlayOnce(finalBossIntroMusic);
    public void PlayBossMusic() => PlayLoop(bossMusic[BossIndex]);
    public void PlayFinalBossMusic() => PlayLoop(finalBossMusic);
    public void PlayBeatBossMusic() => PlayOnce(beatBossMusic);
    public void PlayYouDiedMusic() => PlayLoop(youDiedMusic);

    // Music may be started before this view is, and the device would sound its first moment at full volume.
    protected override void OnCreate() => Source.Volume = Options.musicVolume;

    protected override void OnStart() => Source.Volume = Options.musicVolume;

    private static AudioClip? ChapterIntro(int chapter) => AudioClip.Find($"Music/Ch{chapter} Intro");

    private void PlayOnce(AudioClip? clip) => Switch(clip, loop: false, MusicIsOn);

    private void PlayLoop(AudioClip? clip) => Switch(clip, loop: true, MusicIsOn);

    private void Switch(AudioClip? clip, bool loop, bool play)
    {
        Source.Loop = loop;
        Source.Clip = clip;
        if (play)
        {
            Source.Play();
        }
    }
}
