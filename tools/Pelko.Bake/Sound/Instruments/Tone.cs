/*
 * Pairs the function that makes an instrument's samples with its playing options, which Note, the
 * instruments and RecipeReader read.
 */
namespace Pelko.Bake;

/// <summary>An instrument and the way it is played. The options are explained in content/sound/README.md.</summary>
internal sealed record Tone(Func<Note, float[]> Instrument)
{
    public float Gain { get; init; }
    public float Pan { get; init; }
    public float Attack { get; init; }
    public float Fade { get; init; }
    public float Ring { get; init; } = 1;
    /// <summary>
    /// Note.Colour skips the filter unless this is above zero.
    /// </summary>
    public float Lowpass { get; init; }
    public float Drive { get; init; }
    public float Vibrato { get; init; }
    public float Tremolo { get; init; }
    /// <summary>
    /// Shared: the speed of vibrato and tremolo, but also how many bubbles or crackles come in a
    /// second.
    /// </summary>
    public float Rate { get; init; } = 5.5f;
    public float Q { get; init; } = 2;
    public float Size { get; init; } = 1;
    public float Rough { get; init; }
    public float Breath { get; init; } = 0.05f;
    public string Say { get; init; } = "a";
    public float Strum { get; init; }
    public int Times { get; init; } = 1;
    public float Every { get; init; } = 0.08f;
    public float Slow { get; init; } = 1;
    public float Swell { get; init; }
    public float Gate { get; init; } = 0.92f;
    public float Home { get; init; } = 55;
}
