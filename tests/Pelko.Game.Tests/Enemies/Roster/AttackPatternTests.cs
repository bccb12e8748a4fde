/*
 * Checks the rhythm in which each kind of enemy strikes, written as one digit per round. The same
 * pattern is played against an open hero, a dodging one and one behind barriers, and blows are
 * counted both in hearts and in barrier health. A last test makes sure that the turn goes on when
 * an enemy dies halfway through its attack.
 */
using static Pelko.Game.EnemyName;

namespace Pelko.Game.Tests;

public sealed class AttackPatternTests : EnemyTest
{
    /// <summary>Each digit is the number of blows that a kind, starting in the front row, lands in a round.</summary>
    public static readonly TheoryData<EnemyName, string> Patterns = new()
    {
        { Imposter, "0101" }, { MaskedImposter, "0101" }, { Horney, "0101" }, { Gadros, "0101" }, { WalkingCultist, "0101" },
        { BlueBoney, "1111" }, { PurpleBoney, "1111" }, { Flipper, "1111" }, { Tader, "1111" },
        { Blib, "1111" }, { GreenBlib, "1111" }, { Poofer, "1111" }, { MegaPoofer, "1111" },
        { BoomFly, "0100" }, { Stony, "0101" }, { MirrorHauntLeft, "0101" }, { MirrorHauntRight, "0101" },
        { Spookie, "0010" }, { RedCultist, "0020" }, { Curser, "0000" }, { Screecher, "0000" }, { Sucker, "0000" },
        { Tado, "0101" }, { Greedling, "0101" }, { Hopper, "0101" }, { Longit, "0101" }, { WillOWisp, "0101" }, { ManaWisp, "0101" },
        { Butthead, "0101" }, { GreenBlobby, "0101" }, { DigDig, "0101" }, { Burfer, "0101" }, { Hanger, "0101" },
        { Leechling, "01001" }, { Host, "01001" }, { RedBlobby, "0010" }, { BlackBlobby, "0010" },
        { MeatGolem, "1111" }, { Arsemouth, "0000" }, { PeepEye, "0010" }, { Shit, "0000" }, { Stone, "0000" },
    };

    [Theory]
    [MemberData(nameof(Patterns))]
    public void AKindStrikesOnItsBeatAtAnOpenAShieldedAndADodgingHero(EnemyName kind, string blows)
    {
        var barriers = Game.view.shitView.availableShit.ToList();
        var never = new string('0', blows.Length);
        // An undefended hero takes the whole pattern, a dodging one nothing, and behind barriers
        // the same pattern falls on them instead.
        Assert.Equal((blows, never), Play(defend: () => { }));
        Assert.Equal((never, never), Play(() => Game.sheet.pelkoRoundModifiers.nextAttackDodgeChance = 1));
        Assert.Equal((never, blows), Play(() => barriers.ForEach(barrier => barrier.dropDown(ShitController.MostHealth))));

        (string OnHero, string OnBarrier) Play(Action defend)
        {
            Game.controller.DespawnEnemies();
            Game.model.aiModel.ResetBattlefield();
            // The field and the dodge chance are reset because the three plays share one game; a
            // dodge left over would hide the blows meant for the barriers.
            Game.sheet.pelkoRoundModifiers.nextAttackDodgeChance = 0;
            Place(kind, 1, 2);
            var (onHero, onBarrier) = ("", "");
            foreach (var _ in blows)
            {
                Game.sheet.hitPoints = FullHearts;
                // The defence is renewed each round, so that a barrier worn down or a dodge used
                // up does not spoil the next digit.
                defend();
                Driver.Run(1);
                // Read after the barriers are set up, so their new health is not mistaken for
                // change during the turn.
                var before = barriers.Sum(barrier => barrier.health);
                Arena.PlayEnemiesTurn();
                // Half a heart is one blow: 0.5 gives "1", and a whole heart gives "2", as in the
                // third round of RedCultist.
                onHero += HeartsLost * 2;
                onBarrier += before - barriers.Sum(barrier => barrier.health);
                Arena.Settle();
            }
            return (onHero, onBarrier);
        }
    }

    [Fact]
    public void TheTurnGoesOnWhenABlibDiesBetweenItsThreatAndItsStrike()
    {
        Place(Dip, 0, 0);
        var blib = Place(Blib, 1, 2);
        Arena.StartEnemiesTurn();
        // Stops between the threat and the strike, the moment at which the blib is removed.
        Driver.RunUntil(() => blib.primed, 10);
        blib.Kill();
        // The turn has to reach a new round without the blib's strike to end it.
        Arena.RunToNewRound();
        Assert.Equal(0, HeartsLost);
    }
}
