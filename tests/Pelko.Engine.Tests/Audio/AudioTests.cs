/*
 * Listens to the mixer by pulling samples from a connected feed, as a sound device would. The
 * constructor resets the world, connects the feed and spawns one source; a test sets that source
 * up, plays tones and measures what Listen returns. Two clocks matter: reading the feed moves the
 * sound on, while World.Step moves fades and, with no feed connected, playback itself.
 */
namespace Pelko.Engine.Tests;

public sealed class AudioTests : IDisposable
{
    private const int Rate = 8000;

    private readonly IAudioFeed feed;
    private readonly AudioSource source;

    public AudioTests()
    {
        World.Reset();
        World.ThrowsErrors = true;
        feed = Audio.Connect(Rate);
        source = new Node().Spawn().Add(new AudioSource());
    }

    /// <summary>
    /// Audio is static, so a feed left connected would carry over into the next test.
    /// </summary>
    public void Dispose() => Audio.Disconnect();

    [Theory]
    [InlineData(1, 1, 8000)]
    [InlineData(0.5f, 2, 8000)]
    [InlineData(0.25f, 0.8f, 22050)]
    public void VolumeAndPitchShapeWhatIsHeard(float volume, float pitch, int clipRate)
    {
        (source.Volume, source.Pitch) = (volume, pitch);
        source.PlayOneShot(Tone(hertz: 100, rate: clipRate));

        var heard = Listen(2);

        Assert.Equal(0.5f * volume, heard.Max(), 0.01f);
        // A one-second clip lasts 1 / pitch: 0.5 s at pitch 2 and 1.25 s at 0.8, whatever its
        // sample rate.
        Assert.Equal(1 / pitch, Array.FindLastIndex(heard, sample => sample != 0) / (float)Rate, 0.01f);
        // Counts upward crossings just above zero. The tone has 100 cycles, and neither pitch nor
        // resampling may add or lose any.
        Assert.InRange(heard.Zip(heard.Skip(1)).Count(pair => pair.First <= 0.01f && pair.Second > 0.01f), 99, 101);
    }

    [Fact]
    public void VolumeZeroIsSilence()
    {
        (source.Volume, source.Clip) = (0, Tone(100));
        source.Play();
        source.PlayOneShot(Tone(200));

        Assert.All(Listen(0.5f), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void LoopingPausingAndStoppingNeverClick()
    {
        (source.Clip, source.Loop, source.Pitch) = (Tone(50), true, 1.1f);
        List<float> heard = [];
        foreach (var change in new[] { source.Play, source.Pause, source.Play, source.Play, source.Node.Destroy })
        {
            change();
            World.Step(0);
            // At 55 Hz this stretch holds about 121.2 cycles, so the next change comes near a
            // crest, where a hard cut would be loudest.
            var stretch = Listen(2.204f);
            Assert.Equal(source.IsPlaying, stretch[^200..].Max() > 0.4f);
            heard.AddRange(stretch);
        }

        // The tone itself moves by at most 0.022 between samples (0.5 × 2π × 55 / 8000), so a
        // larger step than the limit is a click.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.04f);
    }

    [Fact]
    public void ABusyMixStaysUnderTheCeilingAndThenRecovers()
    {
        for (var i = 0; i < 60; i++)
        {
            source.PlayOneShot(Tone(100 + 7 * i));
        }
        // Sixty tones at half scale would add up far beyond full scale, yet the peak has to stay
        // loud as well as under the ceiling.
        Assert.InRange(Listen(3).Max(MathF.Abs), 0.7f, 0.89f);

        source.PlayOneShot(Tone(100));
        Assert.Equal(0.5f, Listen(1).Max(), 0.01f);
    }

    [Fact]
    public void PlayingFollowsTheGameClockWithoutADevice()
    {
        Audio.Disconnect();
        (source.Clip, source.Pitch, source.Loop) = (Tone(100), 2, true);
        source.Play();
        World.Step(0.7f);
        source.Pause();
        World.Step(5);
        // 0.7 s at pitch 2 is 1.4 s of a one-second loop, which leaves 0.4; the 5 s spent paused
        // add nothing.
        Assert.Equal(0.4f, source.Time, 0.001f);

        source.Loop = false;
        source.Play();
        // Resumes from 0.4: 0.25 s brings it to 0.9, still playing, and another 0.1 s takes it
        // past the end.
        World.Step(0.25f);
        Assert.True(source.IsPlaying);
        World.Step(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ACrossfadeTurnsDownOnlyItsBus()
    {
        (source.Clip, source.Bus) = (Tone(100), AudioBus.Music);
        source.Play();
        Audio.TransitionTo(new MixerState("No music", Music: 0), seconds: 1);
        World.Step(0.5f);

        // Halfway through the fade the music bus is at half, so the 0.5 tone peaks at 0.25.
        Assert.Equal(0.25f, Listen(0.2f).Max(), 0.01f);
        Assert.Equal(1, Audio.GainOf(AudioBus.Effects));
    }

    /// <summary>One second at half of full scale.</summary>
    private static AudioClip Tone(int hertz, int rate = Rate)
    {
        var samples = Enumerable.Range(0, rate).Select(i => (short)(short.MaxValue / 2 * Math.Sin(Math.Tau * hertz * i / rate)));
        return new AudioClip("Tone", new AudioData([.. samples], 1, rate));
    }

    private float[] Listen(float seconds)
    {
        var stereo = new float[2 * (int)(seconds * Rate)];
        feed.Read(stereo);
        // Left and right samples alternate, and only the left is kept.
        return [.. stereo.Where((_, i) => i % 2 == 0)];
    }
}
