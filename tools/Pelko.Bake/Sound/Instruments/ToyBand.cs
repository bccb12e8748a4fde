/*
 * Builds the table that leads from an instrument's name to its Tone. Strings, bars and reeds are
 * settings records whose Play method becomes the tone's Instrument, while the mumble and the
 * noises use static methods. Note.Render later calls that delegate and applies options such as
 * Gain. An entry sets just the options that differ from Tone's defaults; Home, for one, is the key
 * that RecipeReader puts in place of the pitch "x".
 */
namespace Pelko.Bake;

/// <summary>Every instrument that a recipe or a score can name.</summary>
internal static class ToyBand
{
    /// <summary>
    /// Each call builds a new dictionary. The settings records hold no state of a sounding note,
    /// since their Play methods create oscillators, filters and buffers per call, so one Tone can
    /// serve many notes. Entries are set through the indexer, so repeating a name would silently
    /// replace the earlier instrument. Reed's arguments go by position: width, brightness, attack,
    /// scoop, chorus, formants.
    /// </summary>
    public static Dictionary<string, Tone> Instruments() => new()
    {
        ["pluck"] = new(new PluckedString(Ring: 1.8f, Hardness: 7, Position: 0.22f, Body: 420, Release: 0.09f).Play),
        ["banjo"] = new(new PluckedString(Ring: 1.0f, Hardness: 22, Position: 0.09f, Body: 1100, Release: 0.08f).Play),
        ["harp"] = new(new PluckedString(Ring: 2.6f, Hardness: 4, Position: 0.38f, Body: 300, Release: 1.4f).Play),
        ["pizz"] = new(new PluckedString(Ring: 0.5f, Hardness: 4, Position: 0.27f, Body: 520, Release: 0.25f).Play),
        ["bass"] = new(new PluckedString(Ring: 2.2f, Hardness: 6, Position: 0.17f, Body: 190, Release: 0.07f).Play) { Home = 36 },

        ["marimba"] = Bar(0.8f, 0.6f, (1, 1, 1), (3.98f, 0.38f, 0.3f), (9.9f, 0.1f, 0.1f)),
        ["xylophone"] = Bar(0.5f, 1.2f, (1, 1, 1), (3, 0.55f, 0.45f), (6.1f, 0.25f, 0.2f), (9.8f, 0.1f, 0.1f)),
        ["musicbox"] = Bar(2.2f, 0.3f, (1, 1, 1), (1.003f, 0.25f, 0.9f), (2, 0.12f, 0.5f), (6.27f, 0.22f, 0.16f), (17.5f, 0.06f, 0.04f)),
        ["kalimba"] = Bar(1.3f, 0.7f, (1, 1, 1), (2, 0.15f, 0.4f), (5.6f, 0.3f, 0.1f), (13.9f, 0.08f, 0.04f)),
        ["toypiano"] = Bar(1.2f, 1.5f, (1, 1, 1), (2.01f, 0.4f, 0.6f), (3.03f, 0.2f, 0.4f), (6.2f, 0.4f, 0.25f), (8.9f, 0.15f, 0.12f)),
        ["bell"] = Bar(2.6f, 0.6f, (0.5f, 0.3f, 1), (1, 1, 0.9f), (1.19f, 0.35f, 0.6f), (2, 0.6f, 0.5f), (3.01f, 0.4f, 0.3f)),
        ["coin"] = Bar(0.8f, 1.0f, (1, 1, 1), (1.012f, 0.6f, 0.8f), (1.71f, 0.7f, 0.7f), (2.34f, 0.6f, 0.5f), (3.6f, 0.35f, 0.3f)),
        ["block"] = Bar(0.13f, 2.0f, (1, 1, 1), (1.58f, 0.45f, 0.6f), (2.71f, 0.3f, 0.4f)) with { Home = 79, Gain = -5 },
        ["timpani"] = Bar(0.9f, 3.0f, (1, 1, 1), (1.5f, 0.6f, 0.8f), (1.99f, 0.4f, 0.6f), (2.44f, 0.25f, 0.4f)) with { Home = 41 },

        ["kazoo"] = new(new Reed(0.14f, 14, 0.02f, 0.07f, 0, [720, 1650, 2700]).Play) { Vibrato = 0.2f, Rough = 0.15f, Gain = -2 },
        ["melodica"] = new(new Reed(0.3f, 6, 0.03f, 0, 0.6f, [900, 1900]).Play) { Breath = 0.02f, Gain = -2 },
        ["clarinet"] = new(new Reed(0.49f, 4, 0.035f, 0.01f, 0, [1400]).Play) { Vibrato = 0.06f, Gain = -2 },
        ["whistle"] = new(new Reed(0.42f, 0.4f, 0.04f, 0.02f, 0, []).Play) { Vibrato = 0.16f, Breath = 0.2f, Gain = -2 },
        ["tuba"] = new(new Reed(0.22f, 6, 0.04f, 0.04f, 0, [260, 520]).Play) { Breath = 0.02f, Home = 36, Gain = -2 },
        ["fiddle"] = new(new Reed(0.11f, 8, 0.09f, 0.01f, 0.3f, [300, 520, 1100, 2400]).Play) { Vibrato = 0.17f, Gain = -2 },
        ["raspberry"] = new(new Reed(0.08f, 22, 0.01f, 0, 0, [340, 950]).Play) { Rough = 0.9f },
        ["mumble"] = new(Mumble.Play),

        ["drum"] = new(Foley.Drum) { Home = 37 },
        ["brush"] = new(Foley.Brush) { Gain = -7 },
        ["shaker"] = new(Foley.Shaker) { Gain = -15 },
        ["cymbal"] = new(Foley.Cymbal) { Gain = -8 },
        ["thump"] = new(Foley.Thump) { Home = 43 },
        ["whoosh"] = new(note => Foley.Air(note, swell: 0.5f)) { Home = 84 },
        ["noise"] = new(note => Foley.Air(note, swell: 0.04f)) { Home = 96 },
        ["pop"] = new(Foley.Pop) { Home = 72 },
        ["bubbles"] = new(Foley.Bubbles) { Rate = 28, Home = 72 },
        ["squelch"] = new(Foley.Squelch) { Home = 74 },
        ["crackle"] = new(Foley.Crackle) { Rate = 60, Home = 96, Gain = -4 },
        ["creak"] = new(Foley.Creak) { Home = 36 },
        ["boing"] = new(Foley.Boing) { Home = 48 },
    };

    /// <summary>
    /// Each mode is ratio, strength and life, matched to StruckBar's tuple by position alone, so
    /// swapped numbers still compile. The xylophone's (3, 0.55, 0.45) at 440 Hz is a 1320 Hz mode
    /// whose ring is 0.45 of 0.5 s. StruckBar leaves out modes that reach 14000 Hz, so the music
    /// box loses its 17.5 mode from 800 Hz up.
    /// </summary>
    private static Tone Bar(float ring, float knock, params (float, float, float)[] modes) => new(new StruckBar(ring, knock, modes).Play);
}
