/*
 * Scripts the intro and a shorter prologue as timed cues on a PuppetPlay, each offered through a
 * Playbill. The intro runs through three sets, the yard, the shaft and the first chapter, and
 * Pelko is put anew in each, with his variable reassigned. Many moves are timed to finish just
 * before the cue that depends on them, so a changed length or moment has to be checked against the
 * next cue. The prologue stays in one set throughout.
 */
namespace Pelko.Game;

/// <summary>How the coin was lost, and what came before. The intro's moments are those at which its camera moves.</summary>
public static class IntroPlays
{
    public static readonly Playbill Intro = new(52, "Intro", PlayIntro);
    public static readonly Playbill Prologue = new(15, "IntroAlt", PlayPrologue);

    private static void PlayIntro(PuppetPlay play)
    {
        play.At(0, "Behind the last fence in town lived Pelko.");
        play.Cut("plays/yard:night");
        var trash = play.Put("plays/trash", -4, -0.8f, 5.4f);
        // Not kept in a variable, but its x of 4 is the target of the magpie's hop at 27.67 and of
        // Pelko's at 32.29. Move the drain and both have to follow.
        play.Put("plays/drain:open", 4, -2, 3.4f);
        var pelko = play.Put("heroes/brave", -10, -1.2f, 3);

        play.At(1);
        // Reaches -3 at 3, which leaves a short rest before the hop at 3.8.
        pelko.Move(-3, -1.2f, 2);

        play.At(3.8f, "He was mostly sock.");
        pelko.Hop(0, -1.2f, 0.8f);

        play.At(7.58f, "Pelko had trash. Heaps of it.");
        play.Sound("SmallImpact 1");
        pelko.Pose("dodge");
        trash.Shake();

        play.At(9);
        play.Sound("CoinFall 1");
        // Starts at the trash's x of -4 and lands at 9.8, before the caption that names the coin.
        var coin = play.Put("hud/coin", -4, 0, 1).Hop(1.7f, 0.5f, 0.8f).Spin(0.8f);

        play.At(10.42f, "And one coin. Pelko was happy.");
        pelko.Pose("happy").Hop(0, -1.2f, 0.5f);

        play.At(13.13f, "Until...");
        pelko.Pose("idle");

        play.At(15.25f, "'AHEM,' said a voice from above.");
        play.Voice("Gurgle 1");
        var voice = play.Put("plays/voice:quiet", -2.8f, 7.5f, 3.4f).Move(-2.8f, 2.1f, 0.45f).Pose("talk", "quiet");
        pelko.Pose("scared");

        play.At(18.5f, "'THAT IS NOT YOUR COIN.'");
        play.Voice("KidRoar 1");
        voice.Pose("shout", "talk");
        pelko.Shake();

        play.At(21.2f, "'Is so,' said Pelko. 'I licked it.'");
        pelko.Pose("anticipate");
        voice.Pose("quiet");
        // Her approach takes 2.8 and ends at 24, a quarter of a second before the snatch.
        var magpie = play.Put("plays/thief:sneak", 10, -0.2f, 2.6f).Move(3.2f, 0.1f, 2.8f);

        play.At(24.25f, "SNATCH! A magpie did not mind the lick.");
        play.Sound("FastWoosh 1");
        // The coin goes at the same moment as the magpie changes to her carrying poses, so it
        // seems to pass to her.
        coin.Off();
        magpie.Pose("carry1", "carry2").Move(3, 2.2f, 0.5f);
        pelko.Pose("scared");
        voice.Move(-2.8f, 7.5f, 1);

        play.At(27.67f, "She slipped away down the drain.");
        // Lands in the drain at 28.87; she is taken off at 28.9. A longer hop would be cut short.
        magpie.Hop(4, -0.8f, 1.2f);

        play.At(28.9f);
        play.Sound("Pop");
        magpie.Off();
        var dust = play.Put("status/dust", 4, -1.2f, 2);

        play.At(29.4f, "A wise sock would have let it go.");
        dust.Off();
        pelko.Pose("anticipate");

        play.At(32.29f, "Hup!");
        play.Voice("PelkoThrow 1");
        // Ends at 33.19, a tenth of a second before the scene changes to the shaft.
        pelko.Hop(4, -1.2f, 0.9f).Spin(0.9f);

        play.At(33.29f, "Pelko fell.");
        // Counted from 33.29, the 11 seconds reach to 44.29, past the next cut at 43.42, so the
        // fall does not run out while the shaft is showing.
        play.Cut("plays/shaft", fallSeconds: 11);
        pelko = play.Put("heroes/brave:scared", 0, 6.5f, 3).Move(0, 0.5f, 1);

        play.At(35.5f, "And fell. Past things with wings.");
        play.Sound("FlyBuzz");
        // Rises from -6.5 to 6.5 while Pelko stays near the middle, which makes him seem to fall
        // past it. It is gone at 38, when the next creature starts on the other side.
        play.Put("enemies/fly", 2.8f, -6.5f, 2).Move(2.8f, 6.5f, 2.5f);
        pelko.Spin(1.2f);

        play.At(38, "Past things best not named.");
        play.Sound("Poop 1");
        play.Put("enemies/dip", -2.8f, -6.5f, 2).Move(-2.8f, 6.5f, 2.5f);

        play.At(40.5f, "It gave him time to get properly cross.");
        pelko.Pose("anticipate");

        play.At(42.8f);
        // Out at the bottom by 43.3, just before the cut.
        pelko.Move(0, -6.5f, 0.5f);

        play.At(43.42f, "So he punched a fly.");
        play.Sound("Impact 1");
        play.Cut("title/chapter-1");
        pelko = play.Put("heroes/brave:anticipate", 0, -1.2f, 3);
        var fly = play.Put("enemies/fly:hurt", 2.2f, 0, 2);
        var poop = play.Put("enemies/dip", -2.8f, -1.7f, 2);
        var otherFly = play.Put("enemies/fly", 4, 2, 2);
        fly.Move(10, 4, 0.5f);
        pelko.Shake();

        play.At(44.1f, "And a poop.");
        play.Sound("PoopHurt 1");
        poop.Pose("hurt").Hop(-10, 0, 0.6f);
        pelko.Shake();

        play.At(44.8f);
        play.Sound("Impact 2");
        // Leaves upward to the right, while the poop hopped off to the left.
        otherFly.Pose("hurt").Move(6, 7, 0.4f);
        pelko.Hop(0, -1.2f, 0.4f);

        play.At(45.8f, "And the wall. And the air.");
        play.Sound("Boom 1");
        var boom = play.Put("status/boom", -1.8f, 0.8f, 2.6f);
        pelko.Shake();

        play.At(46.8f);
        play.Sound("Boom 2");
        // Take the old boom off before the variable is given the new one; afterwards nothing would
        // refer to it. The next two cues depend on the same order.
        boom.Off();
        boom = play.Put("status/boom", 1.8f, 1.2f, 3);
        pelko.Shake();

        play.At(47.9f);
        play.Sound("Boom 3");
        boom.Off();
        boom = play.Put("status/boom", 0, 2, 3.4f);
        pelko.Hop(0, -1.2f, 0.4f);

        play.At(48.6f, "Then he punched the story itself.");
        boom.Off();
        pelko.Off();
        // Same pose but size 4.4 instead of 3, for a close view of the last threat.
        pelko = play.Put("heroes/brave:anticipate", 0, -0.6f, 4.4f);

        play.At(50.4f, "'GIVE. COIN. BACK.'");
        play.Voice("PelkoThrow 2");
        pelko.Shake();

        play.At(51.3f);
        play.Sound("BagPop");
        // Pelko goes as the rip appears, 0.7 seconds before the 52 of the Playbill.
        pelko.Off();
        play.Put("plays/rip", 0, 0, 7);
    }

    private static void PlayPrologue(PuppetPlay play)
    {
        play.At(0, "Before all that, there was one odd sock.");
        play.Cut("plays/parlour");
        var mother = play.Put("plays/mother", 2.5f, 0, 4.6f).Pose("knit1", "knit2");

        play.At(3.5f, "Two buttons. Some stuffing. A small temper.");
        play.Sound("Pop");
        // Put in the dead pose, as a sock not yet finished; the cue at 6.5 changes it to happy.
        var pelko = play.Put("heroes/brave:dead", -2, -1.2f, 3).Shake();

        play.At(6.5f, "'Now sit still,' said Mother.");
        pelko.Pose("happy");
        mother.Pose("happy");
        pelko.Hop(-2, -1.2f, 0.5f);

        play.At(9, "Something shiny rolled by.");
        play.Sound("CoinFall 2");
        // Rolls out to the left in 2.5 seconds and is gone at 11.5, when Pelko dashes the same
        // way.
        play.Put("hud/coin", 1, -2.2f, 1).Move(-10, -2.2f, 2.5f).Spin(2.5f);
        pelko.Pose("idle");
        mother.Pose("knit1", "knit2");

        play.At(11.5f, "He sat still for five whole seconds.");
        play.Sound("FastWoosh 2");
        // Ends at 12.5, leaving Mother alone and cross for the rest of the 15.
        pelko.Pose("dodge").Move(-10, -1.2f, 1);
        mother.Pose("cross");
    }
}
