/*
 * Scripts four short plays in which a bag or a drain gives way to a new hero or a new chapter. All
 * four Playbills share the number 12 and the name "Ending", so only their methods differ. Three
 * follow one pattern: a sack wriggles at the second caption, and at 6 it is taken off and the hero
 * is put in its place. The basement play instead changes its scene halfway.
 */
namespace Pelko.Game;

/// <summary>The plays that end a run at a gate, and bring on the hero or the chapter that it opens.</summary>
public static class GatePlays
{
    public static readonly Playbill Nimble = new(12, "Ending", PlayNimble);
    public static readonly Playbill Stout = new(12, "Ending", PlayStout);
    public static readonly Playbill Weird = new(12, "Ending", PlayWeird);
    public static readonly Playbill Basement = new(12, "Ending", PlayBasement);

    private static void PlayNimble(PuppetPlay play)
    {
        play.At(0, "The magpie got away. But she dropped her bag.");
        play.Cut("title/chapter-2");
        var pelko = play.Put("heroes/brave", -3, -1.6f, 3);
        play.Put("plays/thief:carry1", -2, 2, -2.6f).Pose("carry1", "carry2").Move(10, 2.5f, 3);

        play.At(1.2f);
        // Falls for half a second and lies still from 1.7 until it wriggles at 3.5.
        var sack = play.Put("plays/sack", 1.5f, 2, 2.8f).Move(1.5f, -1.7f, 0.5f);

        play.At(3.5f, "The bag was jogging on the spot.");
        sack.Pose("shut", "wriggle");
        pelko.Pose("scared");

        play.At(6, "'Hello! Thanks! Race you! I won!'");
        play.Sound("BagPop");
        sack.Off();
        // Appears at the spot where the sack lay and hops away to 6, so that the cue at 9 can
        // bring him back.
        var nimble = play.Put("heroes/nimble:happy", 1.5f, -1.6f, 3).Hop(6, -1.6f, 0.5f);

        play.At(9, "The Nimble knows the way further down.");
        nimble.Hop(1.5f, -1.6f, 0.5f);
        pelko.Pose("happy");
    }

    private static void PlayStout(PuppetPlay play)
    {
        play.At(0, "No coin here. Only a boulder, blocking the door.");
        play.Cut("title/chapter-3");
        var sack = play.Put("plays/sack", 0.5f, -1, 4.4f);
        var nimble = play.Put("heroes/nimble", -10, -1.6f, 3).Move(-4, -1.6f, 0.6f);

        play.At(3, "The boulder said 'Ow.'");
        play.Sound("Impact 1");
        // Nimble has stood at -4 since 0.6. He leans in to -2.4 here and jumps back to -4.5 when
        // the sack opens.
        nimble.Pose("anticipate").Hop(-2.4f, -1.6f, 0.3f);
        sack.Pose("shut", "wriggle");

        play.At(6, "'Is it lunch?'");
        play.Sound("BagPop");
        sack.Off();
        // Stands at the sack's x of 0.5; move one and the other has to follow.
        var stout = play.Put("heroes/stout", 0.5f, -1.2f, 4).Shake();
        nimble.Pose("scared").Hop(-4.5f, -1.6f, 0.4f);

        play.At(9, "The Stout will come, if there are snacks.");
        stout.Pose("happy");
        nimble.Pose("happy");
    }

    private static void PlayWeird(PuppetPlay play)
    {
        play.At(0, "Still no coin. But this bag was floating.");
        play.Cut("title/chapter-3");
        var stout = play.Put("heroes/stout", -4, -1.6f, 3);
        // One spin of 3 seconds, which ends exactly when the wriggling begins.
        var sack = play.Put("plays/sack", 2, 1.5f, 2.8f).Spin(3);

        play.At(3, "It was also humming. Backwards.");
        sack.Pose("shut", "wriggle");
        stout.Pose("scared");

        play.At(6, "'I was not caught. I live in there.'");
        play.Sound("BagPop");
        sack.Off();
        // Starts at the height where the sack floated and sinks to the floor at -1.6, spinning for
        // the same second.
        var weird = play.Put("heroes/weird:happy", 2, 1.5f, 3).Move(2, -1.6f, 1).Spin(1);

        play.At(9, "Nobody asked the Weird along. Along he came.");
        stout.Pose("idle");
        weird.Pose("idle");
    }

    private static void PlayBasement(PuppetPlay play)
    {
        play.At(0, "This was the very bottom. Everyone said so.");
        play.Cut("title/chapter-3");
        var drain = play.Put("plays/drain:shut", 2, -3, 4);
        var weird = play.Put("heroes/weird", -3, -1.6f, 3);

        play.At(3, "The Weird asked the floor nicely.");
        weird.Pose("happy").Hop(-1.4f, -1.6f, 0.5f);
        drain.Shake();

        play.At(5);
        play.Sound("DoorOpen");
        drain.Pose("open");
        // Ends at 5.8 over the drain's x of 2, so the jump is complete before the cut at 6.
        weird.Hop(2, -2, 0.8f);

        play.At(6, "The bottom had a basement.");
        play.Sound("FastWoosh 1");
        play.Cut("title/chapter-4");
        // The fall goes on in the new scene: a fresh puppet comes in from above, and the variable
        // now means this one, which the cue at 9 poses.
        weird = play.Put("heroes/weird:scared", -4, 6.5f, 3).Move(-4, -1.6f, 0.6f);
        var magpie = play.Put("plays/thief:carry1", 4, 1.5f, 2.6f).Pose("carry1", "carry2");

        play.At(9, "And the basement had a magpie.");
        // Arrives at 10.5, just before she is taken off at 10.6.
        magpie.Move(0, -0.8f, 1.5f);
        weird.Pose("anticipate");

        play.At(10.6f);
        magpie.Off();
    }
}
