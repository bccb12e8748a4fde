/*
 * Tests the sound bank, the baked clips, imported sound files and the music players. The
 * constructor resets the world, points the data folder at a temporary directory and listens to
 * Audio.Started, so that the played list records what starts; Dispose undoes these settings.
 * StartGame spawns the application root whose model and sheet the tests adjust, and StartBank
 * builds, spawns and initialises a bank. A test that depends on the hero or floor sets it before
 * the sound is asked for.
 */
using System.Reflection;
using Hero = Pelko.Game.CharacterSheet.PelkoType;
using SoundName = Pelko.Game.SoundsView.SoundName;

namespace Pelko.Game.Tests;

public sealed class SoundTests : IDisposable
{
    /// <summary>
    /// Read by the field initialiser, which runs before the constructor body replaces the folder.
    /// </summary>
    private readonly string usualDataFolder = App.DataFolder;
    private readonly DirectoryInfo dataFolder = Directory.CreateTempSubdirectory();
    private readonly List<AudioClip> played = [];

    public SoundTests()
    {
        World.Reset();
        World.ThrowsErrors = true;
        App.DataFolder = dataFolder.FullName;
        Audio.Started += Hear;
    }

    public void Dispose()
    {
        // The event is static, so without this the finished test would go on hearing the clips of
        // later ones.
        Audio.Started -= Hear;
        App.DataFolder = usualDataFolder;
        Options.sfxVolume = Options.SfxVolumeDefault;
        dataFolder.Delete(recursive: true);
    }

    [Fact]
    public void EveryCuePlaysClipsOfItsOwn()
    {
        StartGame();
        var bank = StartBank();
        // Finds the cues by reflection: a new public method without parameters is tested
        // automatically, and one that is not a cue has to be added to the exceptions.
        var cues = typeof(SoundsView).GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Where(method => method.GetParameters().Length == 0)
            .ExceptBy(["Init", "ImportSounds", "ModifyPelkoPitch", "PelkoCelebrateTest"], method => method.Name);

        Assert.All(cues, cue =>
        {
            played.Clear();
            cue.Invoke(bank, null);
            // Hero cues are spoken by the brave voice here, so a method PelkoHurt would have to
            // play "Voices/braveHurt"; others play from Cues under their own name. The number
            // after the space is cut off, since any variant will do.
            var expected = cue.Name.StartsWith("Pelko") ? cue.Name.Replace("Pelko", "Voices/brave") : $"Cues/{cue.Name}";
            Assert.Equal(expected, Assert.Single(played).Name.Split(' ')[0]);
        });
        Assert.All(bank.clips, list => Assert.StartsWith($"Cues/{list.Key} ", list.Value[0].Name));
    }

    [Fact]
    public void EveryBakedClipIsDistinctLevelledAndFreeOfClicks()
    {
        var folder = Content.PathOf("sound");
        var fingerprints = new HashSet<(int, double)>();
        Assert.All(Directory.GetFiles(folder, "*.wav", SearchOption.AllDirectories), file =>
        {
            var name = Path.GetRelativePath(folder, file)[..^".wav".Length].Replace('\\', '/');
            var (samples, channels, sampleRate) = AudioClip.Load(name).Decode();
            var (peak, offset, power) = Measure(samples);
            var isMusic = name.StartsWith("Music/");
            // Music is judged by its average over the whole piece, other sounds by their loudest
            // stretch of sampleRate / 10 samples, so that a quiet tail does not make a short sound
            // count as too soft.
            var level = isMusic ? power : samples.Chunk(sampleRate / 10).Max(tenth => Measure(tenth).Power);

            // Peak is an amplitude and takes a factor of 20, while power is already squared and
            // takes 10. A peak of 0.5 gives about -6 dB, a power of 0.01 gives -20 dB.
            Assert.InRange(20 * Math.Log10(peak), -20, -1);
            Assert.InRange(10 * Math.Log10(level), isMusic ? -32 : -30, isMusic ? -21 : -14);
            Assert.InRange(offset, -0.002, 0.002);
            // Add returns false for a pair already seen, so two files of the same length and power
            // count as copies.
            Assert.True(fingerprints.Add((samples.Length, power)));

            // From the end back to the start is no bigger a step than those around it: true of a good seam and of two silent ends.
            var steps = samples[^(50 * channels)..].Concat(samples[..(50 * channels)]).Chunk(channels).Select(frame => frame[0]).ToArray();
            var jumps = steps.Zip(steps.Skip(1), (a, b) => Math.Abs(a - b)).ToList();
            // The 100 frames give 99 jumps, and number 49 leads from the last frame to the first.
            // If the largest other jump is 100, this one may be up to 30 + 150 = 180 sample units.
            Assert.InRange(jumps[49], 0, 30 + 1.5 * jumps.Where((_, i) => i != 49).Max());
            Assert.True(isMusic || (samples[0] == 0 && samples[^1] == 0));
        });
    }

    [Theory]
    [InlineData(Hero.Eden, 5, "Voices/weirdLaugh 3", 0.8f)]
    [InlineData(Hero.TheStout, -1, "Voices/braveLaugh 1", 0.9f)]
    [InlineData(Hero.TheNimble, 1, "Voices/braveLaugh 2", 1.1f)]
    [InlineData(Hero.TheDead, 0, "Voices/deadLaugh 1", 1)]
    public void EachHeroHasAVoiceAndAPitch(Hero hero, int laugh, string clip, float pitch)
    {
        StartGame().characterSheet.pelkoType = hero;
        var bank = StartBank();

        // Laughs count from 0 and clips from 1, so laugh 1 plays clip 2. Numbers out of range end
        // at the nearest clip: -1 plays the first and 5 the third.
        bank.PelkoLaugh(laugh);

        Assert.Equal(clip, Assert.Single(played).Name);
        // Only the voice's source takes the hero's pitch; the source for other sounds stays at 1.
        Assert.Equal((pitch, 1), (bank.pelkoSource?.Pitch, bank.source.Pitch));
    }

    [Fact]
    public void ABankThatIsNeverSetUpIsStillMuted()
    {
        Options.sfxVolume = 0;

        // Init is deliberately left out: the volume option must already hold once the bank is
        // built.
        Assert.Equal(0, SoundBank.Build(new Node().Spawn()).source.Volume);
    }

    [Fact]
    public void FilesReplaceNamedSoundsAndCorruptOnesAreOnlyLogged()
    {
        var good = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Presentation/Sound/pop.ogg"));
        var folder = dataFolder.CreateSubdirectory("ImportSounds").FullName;
        (string Name, byte[] Bytes)[] files =
        [
            ("pelko_hurt_1", good), ("pelko_hurt_2", good), ("pelko_hurt_4", good), ("pelko_throw_2", good), ("clear_room_1", good),
            ("puzzle_slide_1", "not a sound"u8.ToArray()), ("puzzle_slide_2", good[..200]), ("puzzle_slide_3", []),
        ];
        // Numbering starts at 1 and ends at the first gap: pelko_hurt_4 is ignored because there
        // is no 3, and pelko_throw_2 because there is no 1. The three puzzle_slide files fail in
        // different ways: plain text, a sound cut off after 200 bytes, and nothing at all.
        Array.ForEach(files, file => File.WriteAllBytes(Path.Combine(folder, file.Name + ".ogg"), file.Bytes));

        using var loading = new LogLines();
        var bank = StartBank();
        // Each poll also steps the world, because loading only comes to an end while frames pass.
        Assert.True(SpinWait.SpinUntil(AllHaveLoaded, TimeSpan.FromSeconds(30)));

        Assert.All(bank.clips[SoundName.PelkoHurt], clip => Assert.Equal(("PelkoHurt", true), (clip.Name, clip.Length > 0.3f)));
        Assert.StartsWith("Cues/PelkoThrow", bank.clips[SoundName.PelkoThrow][0].Name);
        Assert.Contains($"Error loading file:///{App.DataFolder}/ImportSounds/puzzle_slide_1.ogg", loading.Texts);
        using var playing = new LogLines();
        // No clip starts, yet the call gets through without an error, having changed the pitch and
        // logged its line.
        bank.PlaySound(SoundName.MovePiece);
        Assert.Empty(played);
        Assert.NotEqual(1, bank.source.Pitch);
        Assert.Equal(["playing sound"], playing.Texts);

        bool AllHaveLoaded()
        {
            World.Step(0.01f);
            return loading.Texts.Count(line => line.StartsWith("Error loading")) == 3
                && bank.clips[SoundName.PelkoHurt].Count == 2
                && bank.clips.ContainsKey(SoundName.ClearRoom);
        }
    }

    [Fact]
    public void MusicFollowsTheFloorAndTheModelsSwitch()
    {
        var model = StartGame();
        var music = MusicPlayers.BuildLevelMusic(new Node().Spawn());
        music.bossMusic = [AudioClip.Load("Cues/Pop"), AudioClip.Load("Cues/Gulp")];

        foreach (var floor in new[] { 1, 2, 3 })
        {
            model.characterSheet.currentFloor = floor;
            music.PlayBossMusic();
        }
        // Two tracks serve three floors, so the third floor comes round to the first track again.
        Assert.Equal(["Cues/Pop", "Cues/Gulp", "Cues/Pop"], played.Select(clip => clip.Name));

        (model.music, model.characterSheet.currentFloor) = (false, 1);
        music.PlayLevelMusic();
        // With music switched off in the model the floor's clip is still put in place and set to
        // loop, but not started.
        Assert.Equal(("Music/Ch1", true, false), (music.Source.Clip?.Name, music.Source.Loop, music.Source.IsPlaying));
    }

    private static PelkoModel StartGame()
    {
        var model = new PelkoModel { characterSheet = new CharacterSheet { pelkoList = [] } };
        var root = new PelkoApplication { model = model, view = new PelkoView(), controller = new PelkoController() };
        new Node { Tag = PelkoApplication.Tag }.With(root).Spawn();
        return model;
    }

    private static SoundsView StartBank()
    {
        // The bank is built on the node before it is spawned, and Init comes last.
        var root = new Node();
        var bank = SoundBank.Build(root);
        root.Spawn();
        bank.Init();
        return bank;
    }

    private static (double Peak, double Offset, double Power) Measure(short[] samples)
    {
        double peak = 0, sum = 0, squares = 0;
        foreach (var sample in samples)
        {
            // Samples become fractions of full scale. An empty array would make the two averages
            // NaN, so callers pass at least one sample.
            var value = sample / (double)short.MaxValue;
            peak = Math.Max(peak, Math.Abs(value));
            sum += value;
            squares += value * value;
        }
        return (peak, sum / samples.Length, squares / samples.Length);
    }

    private void Hear(AudioSource source, AudioClip clip) => played.Add(clip);
}
