namespace Pelko.Game.Tests;

/// <summary>The greedy player's choices in a room of chosen enemies, played out by pointer.</summary>
public sealed class GreedyPlayerTests : SpellFixture
{
    private const float LongestFight = 900;

    /// <summary>Calming a lone host each time it primes keeps it shut for ever, and the room never ends.</summary>
    [Fact]
    public void TheGreedyPlayerLetsALoneHostOpenAndBeatsIt()
    {
        Hold(SpellName.Peace);
        Place(EnemyName.Host, 1, 0, primed: true, health: 2);
        Arena.Settle();

        var player = new FloorPlayer(Driver, new GreedyPolicy(new RandomSource(32)));
        var end = Time.Elapsed + LongestFight;
        while (Game.controller.EnemiesLeft() > 0 && Time.Elapsed < end && !Game.events.Is<GameOverEvent>())
        {
            Game.sheet.hitPoints = FullHearts;
            if (FloorPlayer.IsAsked(Game))
            {
                player.Answer(Game);
            }
            else
            {
                Driver.Step();
            }
        }

        Assert.Equal(0, Game.controller.EnemiesLeft());
        Assert.Empty(Driver.Errors);
    }
}
