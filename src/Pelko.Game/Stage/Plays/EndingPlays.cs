/*
 * Scripts the four endings as timed cues on a PuppetPlay, each wrapped in a Playbill with a
 * number, a name and its method. Good and Bad share their opening: BringPresent plays it up to 3.5
 * seconds and returns the puppets, and the caller goes on from there. Mother and Final are
 * complete in themselves. A puppet variable refers to one Put, so after a change of scene it is
 * assigned again before it is used.
 */
namespace Pelko.Game;

/// <summary>The plays that follow a won run. Any hero may have won it, so Pelko stands for them all.</summary>
public static class EndingPlays
{
    /// <summary>
    /// The last move starts at 53 and takes 3.5, ending at 56.5, just inside this 56.8. Lengthening
    /// the exit means raising this number too.
    /// </summary>
    public static readonly Playbill Mother = new(56.8f, "EndingMom", PlayMother);
    public static readonly Playbill Good = new(12, "EndingGood", PlayGood);
    public static readonly Playbill Bad = new(12, "EndingBad", PlayBad);
    public static readonly Playbill Final = new(30, "EndingFinal", PlayFinal);

    private static void PlayMother(PuppetPlay play)
    {
        play.At(0, "At the bottom of the bottom sat the magpie.");
        play.Cut("plays/roost");
        play.Put("plays/nest", 3.5f, -1.6f, 4.6f);
        var magpie = play.Put("plays/thief:carry1", 3.5f, 0.4f, 2.6f);
        // Arrives at 1.5 and then waits for the hop at 3.5.
        var pelko = play.Put("heroes/brave:anticipate", -10, -1.2f, 3).Move(-2.5f, -1.2f, 1.5f);

        play.At(3.5f);
        // The hop takes 0.5, so Pelko lands on the magpie's side at 4, together with the impact
        // sound and her hurt pose.
        pelko.Hop(1.2f, -0.6f, 0.5f);

        play.At(4, "There was a short discussion.");
        play.Sound("Impact 2");
        magpie.Pose("hurt").Spin(0.6f);
        play.Put("hud/coin", 2.4f, 0.6f, 1).Hop(-0.8f, 0.5f, 0.8f);
        pelko.Hop(-2.5f, -1.2f, 0.6f);

        play.At(7, "'I only fetch things,' she sniffed. 'For HER.'");
        magpie.Pose("sorry");
        pelko.Pose("happy");

        play.At(10.5f, "Behind the nest, somebody was knitting.");
        play.Cut("plays/parlour");
        var mother = play.Put("plays/mother", 2.5f, 0, 4.6f).Pose("knit1", "knit2");
        // Pelko is put afresh for the parlour and the variable reassigned, so the later poses act
        // on this puppet and not on the one in the roost.
        pelko = play.Put("heroes/brave", -3.5f, -1.2f, 3);
        var coin = play.Put("hud/coin", -1.8f, 0.5f, 1);

        play.At(14.5f, "Pelko knew that wool. He was made of it.");
        pelko.Pose("scared");

        play.At(18.75f, "'PELKO!'");
        play.Voice("KidRoar 1");
        mother.Pose("cross").Shake();

        play.At(20.75f, "'LOOK AT THE STATE OF YOU!'");
        play.Voice("KidRoar 2");
        mother.Shake();
        pelko.Shake();

        play.At(22, "'AND WITH MY COIN!'");
        play.Voice("KidRoar 3");
        mother.Shake();
        // The coin reaches its place at 22.4 and rests there until it is taken off at 23.5.
        coin.Move(1, 0, 0.4f);

        play.At(23.5f, "The shout blew open her sewing box.");
        play.Sound("DoorOpen");
        coin.Off();

        play.At(27.3f, "Pelko had never been allowed to look inside.");
        mother.Pose("knit1", "knit2");
        pelko.Pose("idle");

        // This cue and the next four change only the caption. Mother goes on knitting and Pelko
        // stays idle, as set at 27.3, until he leaves at 53.
        play.At(32, "There was a tiny room, with a tiny bed.");

        play.At(35.5f, "And in it, Mother's newest bit of sewing.");

        play.At(38.8f, "'Gadro is asleep,' she hissed. 'Do NOT wake him.'");

        play.At(44, "The coin went back on its cushion.");

        play.At(50.5f, "Pelko began, very quietly, to make a plan.");

        play.At(53);
        pelko.Pose("dodge").Move(-10, -1.2f, 3.5f);
    }

    private static void PlayGood(PuppetPlay play)
    {
        // The voice is not needed here and is discarded. BringPresent has already written cues up
        // to 3.5, so the first cue of this method has to come after that.
        var (pelko, _, parcel) = BringPresent(play);

        play.At(6, "It was trash! The very best kind!");
        play.Sound("BagPop");
        parcel.Pose("open");
        pelko.Pose("happy").Hop(-1, -1.2f, 0.5f);

        play.At(9.5f, "Pelko was happy.");
        pelko.Hop(-1, -1.2f, 0.5f);
    }

    private static void PlayBad(PuppetPlay play)
    {
        // Same opening as the good ending, but the voice is kept because it leaves during this
        // one.
        var (pelko, voice, parcel) = BringPresent(play);

        play.At(5, "It was a sock. A used one.");
        play.Sound("Pop");
        parcel.Pose("sock");
        pelko.Pose("scared");

        play.At(7.5f, "Possibly a cousin.");
        pelko.Pose("hurt");
        // Sends the voice back up to 7.5, the height from which BringPresent lowered it.
        voice.Move(3, 7.5f, 1);

        play.At(10, "Better luck next time.");
        play.Voice("PelkoHurt 1");
        play.Put("status/fart", 4.4f, 0.8f, 3);
        pelko.Pose("dead").Shake();
    }

    private static void PlayFinal(PuppetPlay play)
    {
        play.At(0, "Pelko had found everything there was to find.");
        play.Cut("plays/roost");
        play.Put("plays/nest", 3.5f, -1.6f, 4.6f);
        var magpie = play.Put("plays/thief:sorry", 3.5f, 0.4f, 2.6f);
        play.Put("heroes/brave", -2.5f, -1.2f, 3);
        play.Put("hud/coin", -0.8f, 0.5f, 1);

        play.At(3.2f, "He looked at the coin for a long time.");

        play.At(6, "'Fine,' he said. 'It is not my coin.'");
        magpie.Pose("idle");

        play.At(9.2f, "Mother was so proud. She had been saving it...");
        play.Cut("plays/parlour");
        var washer = play.Put("plays/washer", -0.5f, -0.7f, 3.6f);
        play.Put("plays/mother:happy", 4.5f, 0, 4.6f);
        var pelko = play.Put("heroes/brave:happy", -4.5f, -1.2f, 3);
        // This coin is kept in a variable, unlike the one in the roost, because it still has to
        // hop into the washer and vanish.
        var coin = play.Put("hud/coin", -2.8f, 0.5f, 1).Hop(3, 1, 0.8f);

        play.At(12.5f, "...for the washing machine.");
        // Lands at 13.2, so the coin is in place when it is taken off at 13.3 with the sound of
        // its fall.
        coin.Hop(0.35f, 0.5f, 0.7f);
        pelko.Pose("scared");

        play.At(13.3f);
        play.Sound("CoinFall 3");
        coin.Off();

        play.At(14.5f);
        // Hop and spin both take 0.6 and end at 15.1, the moment at which Pelko is taken off and
        // the washer starts to spin. Change the length and that cue has to move with it.
        pelko.Hop(-0.5f, -1.2f, 0.6f).Spin(0.6f);

        play.At(15.1f, "Hot wash. Extra rinse. Twice.");
        play.Sound("Gurgle 2");
        pelko.Off();
        washer.Pose("spin1", "spin2").Shake();

        play.At(17);
        washer.Shake();

        play.At(19, "He came out clean, warm and one size smaller.");
        play.Cut("plays/yard:dawn");
        var voice = play.Put("plays/voice", -5.5f, 2.1f, 3.4f);
        play.Put("plays/thief", 3.4f, 1.5f, 2.4f);
        play.Put("heroes/dead:happy", -6.2f, -1.5f, 2.4f);
        play.Put("heroes/stout:happy", -3.9f, -1.5f, 2.4f);
        play.Put("heroes/nimble:happy", 3, -1.5f, 2.4f);
        play.Put("heroes/weird:happy", 4.9f, -1.5f, 2.4f);
        play.Put("heroes/eden:happy", 6.8f, -1.5f, 2.4f);
        // Size 2 instead of the 3 he had before the wash, which is what the caption "one size
        // smaller" refers to. The other heroes stand at 2.4.
        pelko = play.Put("heroes/brave:happy", -0.4f, -1.6f, 2);

        play.At(22.5f, "'TOLD YOU,' said the voice from above.");
        play.Voice("Gurgle 1");
        voice.Pose("talk", "quiet");

        play.At(25.5f, "Pelko was happy. The end.");
        play.Sound("FastWoosh 3");
        voice.Pose("quiet");
        // Falls at Pelko's own x of -0.4 and lands at 26, before he is swapped at 26.6.
        play.Put("plays/trash", -0.4f, 7, 4.6f).Move(-0.4f, -1.2f, 0.5f);

        play.At(26.6f);
        pelko.Off();
        // A new puppet replaces the one just taken off and hops up from the height of the trash.
        // It is not kept, since no later cue needs it.
        play.Put("heroes/brave:happy", -0.4f, 0.3f, 2).Hop(-0.4f, 1, 0.5f);
    }

    /// <summary>
    /// Sets up the yard, lowers the voice and drops the parcel. It returns those puppets because
    /// both callers go on posing them; the trash stays as scenery and is not returned.
    /// </summary>
    private static (Puppet Pelko, Puppet Voice, Puppet Parcel) BringPresent(PuppetPlay play)
    {
        play.At(0, "'FOR YOUR TROUBLE,' said the voice. 'A PRESENT.'");
        play.Voice("Gurgle 1");
        play.Cut("plays/yard:dawn");
        play.Put("plays/trash", -4.8f, -0.8f, 5.4f);
        var pelko = play.Put("heroes/brave", -1, -1.2f, 3);
        var voice = play.Put("plays/voice", 3, 7.5f, 3.4f).Move(3, 2.1f, 0.8f).Pose("talk", "quiet");

        play.At(2.5f);
        play.Sound("SmallImpact 2");
        // The drop takes 0.4 and ends at 2.9, well before the parcel shakes at 3.5.
        var parcel = play.Put("plays/parcel", 3, 0, 2.4f).Move(3, -1.5f, 0.4f);
        voice.Pose("quiet");

        play.At(3.5f, "Pelko held his stuffing.");
        parcel.Shake();
        pelko.Pose("anticipate");
        return (pelko, voice, parcel);
    }
}
