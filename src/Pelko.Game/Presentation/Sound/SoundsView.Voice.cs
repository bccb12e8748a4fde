/*
 * Speaks the hero's lines on pelkoSource, apart from the other effects. Each cue passes its brave,
 * weird and dead arrays to Say, which picks one by hero type, draws a clip, sets the pitch and
 * plays it. Before Init adds the source, both of those last steps are skipped.
 */
namespace Pelko.Game;

// The hero's voice: three voices serve all the heroes, at different pitches.
public sealed partial class SoundsView
{
    public AudioClip[] braveDies = [], weirdDies = [], deadDies = [];
    public AudioClip[] braveHurt = [], weirdHurt = [], deadHurt = [];
    public AudioClip[] braveThrow = [], weirdThrow = [], deadThrow = [];
    public AudioClip[] braveHappy = [], weirdHappy = [], deadHappy = [];
    public AudioClip[] braveMoreHappy = [], weirdMoreHappy = [], deadMoreHappy = [];
    public AudioClip[] braveVeryHappy = [], weirdVeryHappy = [], deadVeryHappy = [];
    public AudioClip[] braveLaugh = [], weirdLaugh = [], deadLaugh = [];
    public AudioClip[] braveCelebrate = [], weirdCelebrate = [], deadCelebrate = [];

    /// <summary>
    /// Read from the model on each call, so a change of hero takes effect at the next line.
    /// </summary>
    private CharacterSheet.PelkoType Hero => app.model.characterSheet.pelkoType;

    public void PelkoDies() => Say(Hero, braveDies, weirdDies, deadDies);
    public void PelkoHurt() => Say(Hero, braveHurt, weirdHurt, deadHurt);
    public void PelkoThrow() => Say(Hero, braveThrow, weirdThrow, deadThrow);
    public void PelkoHappy() => Say(Hero, braveHappy, weirdHappy, deadHappy);
    public void PelkoMoreHappy() => Say(Hero, braveMoreHappy, weirdMoreHappy, deadMoreHappy);
    public void PelkoVeryHappy() => Say(Hero, braveVeryHappy, weirdVeryHappy, deadVeryHappy);
    public void PelkoCelebrate() => PelkoCelebrate(Hero);
    public void PelkoCelebrate(CharacterSheet.PelkoType type) => Say(type, braveCelebrate, weirdCelebrate, deadCelebrate);

    /// <summary>Laughs grow longer with <paramref name="i"/>, which is clamped to those there are.</summary>
    public void PelkoLaugh(int i)
    {
        var laughs = VoiceOf(Hero, braveLaugh, weirdLaugh, deadLaugh);
        // Not a random draw: with four laughs, 7 gives the last and -2 the first. The length check
        // comes first because Math.Clamp throws when its upper bound, here -1, is below its lower.
        Say(Hero, laughs.Length > 0 ? laughs[Math.Clamp(i, 0, laughs.Length - 1)] : null);
    }

    public void ModifyPelkoPitch() => ModifyPelkoPitch(Hero);

    public void ModifyPelkoPitch(CharacterSheet.PelkoType type) => pelkoSource?.Pitch = type switch
    {
        CharacterSheet.PelkoType.TheStout => 0.9f,
        CharacterSheet.PelkoType.TheNimble => 1.1f,
        CharacterSheet.PelkoType.Eden => 0.8f,
        _ => 1,
    };

    /// <summary>
    /// Voice and pitch are chosen separately: Eden is the weird voice at 0.8, TheStout the brave
    /// one at 0.9. A type not named here gets the brave voice.
    /// </summary>
    private static AudioClip[] VoiceOf(CharacterSheet.PelkoType type, AudioClip[] brave, AudioClip[] weird, AudioClip[] dead) => type switch
    {
        CharacterSheet.PelkoType.TheWeird or CharacterSheet.PelkoType.Eden => weird,
        CharacterSheet.PelkoType.TheDead => dead,
        _ => brave,
    };

    private void Say(CharacterSheet.PelkoType type, AudioClip[] brave, AudioClip[] weird, AudioClip[] dead) =>
        Say(type, AnyOf(VoiceOf(type, brave, weird, dead)));

    private void Say(CharacterSheet.PelkoType type, AudioClip? clip)
    {
        // Set on every line, since the source may still hold another hero's pitch.
        ModifyPelkoPitch(type);
        pelkoSource?.PlayOneShot(clip);
    }
}
