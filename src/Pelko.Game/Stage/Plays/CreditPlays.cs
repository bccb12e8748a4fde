/*
 * Scripts two credit sequences as timed cues on a PuppetPlay. Each Playbill carries a number, a
 * name and the method that fills in the play. Inside a method, At opens a moment and the calls
 * after it belong to that moment, so cues are written in rising time. Puppets needed again later
 * are kept in variables.
 */
namespace Pelko.Game;

/// <summary>The curtain calls.</summary>
public static class CreditPlays
{
    public static readonly Playbill Short = new(10, "CreditsShort", PlayShort);
    public static readonly Playbill Long = new(40, "Credits", PlayLong);

    private static void PlayShort(PuppetPlay play)
    {
        play.At(0, "Cut, stitched and stuffed for you.");
        play.Cut("plays/curtain-call");
        play.Put("title/logo", 0, 1.8f, 7);
        var pelko = play.Put("heroes/brave:happy", 0, -1.4f, 2.8f);

        play.At(3.5f, "The coin is still down there.");
        play.Sound("FastWoosh 1");
        // Crosses from 10 to -10 in 3 seconds, so the thief is gone at 6.5, just as Pelko sets off
        // after her.
        play.Put("plays/thief:carry1", 10, -0.5f, 2.4f).Pose("carry1", "carry2").Move(-10, -0.5f, 3);
        pelko.Pose("scared");

        play.At(6.5f, "Try your newest friend, and go deeper.");
        // Ends at 8.5, inside the 10 given to the Playbill.
        pelko.Pose("anticipate").Move(-10, -1.4f, 2);
    }

    private static void PlayLong(PuppetPlay play)
    {
        play.At(0, "A play in felt.");
        play.Cut("plays/curtain-call");
        var logo = play.Put("title/logo", 0, 0.8f, 9);

        play.At(4, "He did his own falling.");
        // There is no cut at this cue, so the logo has to be taken off by hand.
        logo.Off();
        play.Put("heroes/brave:happy", -10, -1.2f, 3).Move(0, -1.2f, 1);
        play.Card("Starring", "Pelko, as himself");

        play.At(9, "No two of them make a pair.");
        // From here each section cuts to the same set again and puts a new cast. None of them
        // takes the old cast off, so a section that loses its Cut would also need Off calls.
        play.Cut("plays/curtain-call");
        var nimble = play.Put("heroes/nimble:happy", -5, -1.4f, 2.6f);
        play.Put("heroes/stout:happy", -2.5f, -1.4f, 2.6f);
        var weird = play.Put("heroes/weird:happy", 0, -1.4f, 2.6f);
        play.Put("heroes/dead:happy", 2.5f, -1.4f, 2.6f);
        var empty = play.Put("heroes/eden:happy", 5, -1.4f, 2.6f);
        // These hops land where they start. Their lengths of 0.5, 0.7 and 0.9 stagger the
        // landings.
        nimble.Hop(-5, -1.4f, 0.5f);
        weird.Hop(0, -1.4f, 0.7f);
        empty.Hop(5, -1.4f, 0.9f);
        play.Card("With", "The rest of the drawer");

        play.At(14, "Please check your pockets.");
        play.Cut("plays/curtain-call");
        play.Put("plays/thief", 10, -1.2f, 3).Move(0, -1.2f, 1);
        play.Card("The thief", "A magpie");

        play.At(19, "All have since been sewn back together.");
        play.Cut("plays/curtain-call");
        play.Put("enemies/fly", -4, -0.8f, 2.4f);
        var peeper = play.Put("bosses/peeper:whole", 0, -0.9f, 3.8f);
        play.Put("enemies/dip", 4, -1.5f, 2.4f);
        peeper.Shake();
        play.Card("The monsters", "Scraps and leftovers");

        play.At(24, "The voice appears by its own permission.");
        play.Cut("plays/curtain-call");
        play.Put("plays/mother:happy", 0, -0.8f, 3.3f);
        play.Put("plays/voice", 5.6f, 2.1f, 3.4f).Pose("talk", "quiet");
        play.Card("Costumes and shouting", "Mother");

        play.At(29, "The kazoo has been spoken to.");
        play.Cut("plays/curtain-call");
        play.Put("plays/trash", 0, -1, 5);
        play.Card("Music and catering", "Whatever was in the bin");

        // The last cue leaves 6 seconds before the 40 of the Playbill, one more than the sections
        // before it had.
        play.At(34, "Mind the drain on your way out.");
        play.Cut("plays/curtain-call");
        play.Put("heroes/brave:happy", 0, -1.2f, 3).Hop(0, -1.2f, 0.6f);
        play.Card("And you", "Thank you for playing");
    }
}
