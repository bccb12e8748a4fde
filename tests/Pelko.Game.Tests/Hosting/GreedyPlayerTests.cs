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

        Fight(keepHeroAlive: true);

        Assert.Equal(0, Game.controller.EnemiesLeft());
        Assert.Empty(Driver.Errors);
    }

    /// <summary>
    /// A flipper whose shield faces the tiles turns it over only when a spell wounds it. Calmed each round, it never strikes either, so a
    /// player holding no spell that can wound it has to let it come, or the room never ends.
    /// </summary>
    [Theory]
    [InlineData(new[] { SpellName.Peace, SpellName.Rock }, true)]
    [InlineData(new[] { SpellName.Peace }, false)]
    public void TheGreedyPlayerEndsAFightWithAFlipperThatShrugsOffTiles(SpellName[] spells, bool isWon)
    {
        Hold(spells);
        Place(EnemyName.Flipper, 1, 0, health: 2).attackImmunity = Enemy.AttackImmunity.ReducePuzzleDamage;
        Arena.Settle();

        Fight(keepHeroAlive: isWon);

        Assert.Equal(isWon ? 0 : 1, Game.controller.EnemiesLeft());
        Assert.Equal(!isWon, Game.events.Is<GameOverEvent>());
        Assert.Empty(Driver.Errors);
    }

    /// <summary>
    /// Turned to shrug off tiles, Gizzarda only curses, and a hit that she survives unstuck is answered. The poopymorph wounds nothing and
    /// leaves bosses be, so holding it is no way to win; kept stuck for good, she would never end the fight.
    /// </summary>
    [Fact]
    public void TheGreedyPlayerLetsGizzardaComeWhenItHoldsNothingThatWoundsHer()
    {
        Hold(SpellName.Peace, SpellName.Ecoli);
        var gizzarda = Arena.MeetBoss(BossName.Gizzarda);
        gizzarda.attackImmunity = Enemy.AttackImmunity.ReducePuzzleDamage;

        Fight(keepHeroAlive: false);

        Assert.True(Game.events.Is<GameOverEvent>());
        Assert.Empty(Driver.Errors);
    }

    private void Fight(bool keepHeroAlive)
    {
        var player = new FloorPlayer(Driver, new GreedyPolicy(new RandomSource(32)));
        var end = Time.Elapsed + LongestFight;
        while (Game.controller.EnemiesLeft() > 0 && Time.Elapsed < end && !Game.events.Is<GameOverEvent>())
        {
            if (keepHeroAlive)
            {
                Game.sheet.hitPoints = FullHearts;
            }
            if (FloorPlayer.IsAsked(Game))
            {
                player.Answer(Game);
            }
            else
            {
                Driver.Step();
            }
        }
    }
}
