namespace Pelko.Bake;

/// <summary>The shape of the mouth for one letter of a mumble.</summary>
/// <param name="Formants">The three lowest resonances, in hertz.</param>
/// <param name="Voice">How much the throat sounds.</param>
/// <param name="Air">How much breath passes through the mouth.</param>
/// <param name="Hiss">How much air rushes past the teeth.</param>
/// <param name="Share">Its length, relative to a vowel's.</param>
internal readonly record struct Phoneme(Vector3 Formants, float Voice, float Air, float Hiss, float Share)
{
    public static readonly IReadOnlyDictionary<char, Phoneme> Letters = new Dictionary<char, Phoneme>
    {
        ['a'] = new(new(780, 1220, 2600), 1, 0, 0, 1),
        ['e'] = new(new(520, 1850, 2550), 1, 0, 0, 1),
        ['i'] = new(new(310, 2250, 2950), 0.9f, 0, 0, 1),
        ['o'] = new(new(490, 830, 2500), 1, 0, 0, 1),
        ['u'] = new(new(330, 760, 2350), 0.9f, 0, 0, 1),
        ['x'] = new(new(600, 1200, 2450), 1, 0, 0, 1),
        ['m'] = new(new(240, 950, 2200), 0.35f, 0, 0, 0.6f),
        ['n'] = new(new(250, 1600, 2600), 0.35f, 0, 0, 0.5f),
        ['w'] = new(new(290, 620, 2200), 0.55f, 0, 0, 0.45f),
        ['y'] = new(new(270, 2200, 3000), 0.55f, 0, 0, 0.45f),
        ['r'] = new(new(420, 1150, 1550), 0.75f, 0, 0, 0.7f),
        ['l'] = new(new(350, 1100, 2800), 0.55f, 0, 0, 0.45f),
        ['b'] = new(new(190, 750, 2200), 0.08f, 0, 0, 0.35f),
        ['d'] = new(new(200, 1700, 2650), 0.08f, 0, 0.03f, 0.35f),
        ['g'] = new(new(210, 1500, 2000), 0.08f, 0.15f, 0, 0.35f),
        ['p'] = new(new(250, 750, 2200), 0, 0.12f, 0, 0.35f),
        ['k'] = new(new(300, 1700, 2100), 0, 0.6f, 0.03f, 0.3f),
        ['h'] = new(new(620, 1350, 2500), 0, 0.6f, 0, 0.55f),
        ['f'] = new(new(350, 1000, 2300), 0, 0.25f, 0.08f, 0.7f),
        ['s'] = new(new(320, 1600, 2700), 0, 0.05f, 0.4f, 0.9f),
        ['-'] = new(new(500, 1300, 2500), 0, 0, 0, 0.5f),
    };
}
