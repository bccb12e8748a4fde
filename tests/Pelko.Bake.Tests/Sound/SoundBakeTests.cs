/*
 * Runs the sound bake on one small source in a temporary folder and checks either the error it
 * reports or the bytes of the WAV file it writes. Both tests go through the private Bake, which
 * reads sound/a.wav, so the source must be named "a" with either extension.
 */
namespace Pelko.Bake.Tests;

public sealed class SoundBakeTests : IDisposable
{
    private const int HeaderBytes = 44;
    /// <summary>
    /// 44,100 frames of two channels at two bytes a sample.
    /// </summary>
    private const int StereoBytesASecond = 44100 * 4;

    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("a.cues", "cue A\n0 trombone C4 .1", 2, "trombone")]
    [InlineData("a.cues", "cue A\n\n0 pop H4 .1", 3, "H4")]
    [InlineData("a.cues", "cue A\n0 pop C4 .1 lound=3", 2, "lound")]
    [InlineData("a.cues", "cue A\n0 pop C4", 2, "missing")]
    [InlineData("a.score", "section A\npluck C4 D4 E4\nplay A", 2, "3 steps")]
    [InlineData("a.score", "section A\npluck C4 [D4 E4\nplay A", 2, "bracket")]
    [InlineData("a.score", "section A\npluck C4 | D4 | E4\nbass C2 | D2\nplay A", 1, "2 bars")]
    [InlineData("a.score", "section A\nchords Cmin\npluck c\nplay A", 2, "Cmin")]
    [InlineData("a.score", "section A\npluck C4\nplay A B", 3, "'B'")]
    public void ABrokenSourceIsNamedWithItsLineAndReason(string file, string text, int line, string reason)
    {
        var failure = Assert.Throws<AggregateException>(() => Bake(file, text, "out"));

        var error = Assert.IsType<BakeException>(failure.InnerException);
        Assert.Contains($"{file}({line})", error.ToBuildError());
        Assert.Contains(reason, error.Reason);
    }

    [Fact]
    public void ALoopIsExactlyItsBarsLongRingsOverItsSeamAndBakesTheSameEveryTime()
    {
        const string Score = "tempo 120\nsection A\nchords C | G7\nbell . | . . . 3\nloop A A+2";

        var wave = Bake("a.score", Score, "first");

        // At 120 beats a minute a bar of four lasts 2 s, and the two-bar section played twice
        // gives 8 s.
        Assert.Equal(8 * StereoBytesASecond, wave.Length - HeaderBytes);
        // The bell struck on the last beat must already sound in the first 100 frames, about 2 ms.
        Assert.Contains(wave[HeaderBytes..(HeaderBytes + 400)].Chunk(2), sample => BitConverter.ToInt16(sample) > 500);
        Assert.Equal(wave, Bake("a.score", Score, "second"));
    }

    private byte[] Bake(string file, string text, string outFolder)
    {
        File.WriteAllText(Path.Combine(folder, file), text);
        SoundBake.Run(folder, Path.Combine(folder, outFolder));
        return File.ReadAllBytes(Path.Combine(folder, outFolder, "sound/a.wav"));
    }
}
