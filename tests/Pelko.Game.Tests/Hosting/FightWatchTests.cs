namespace Pelko.Game.Tests;

/// <summary>How the automatic player tells a fight that cannot end from a game that has stopped, in a room of chosen enemies.</summary>
public sealed class FightWatchTests : SpellFixture
{
    private const float LongestFight = 3000;

    /// <summary>
    /// A flipper whose shield faces the tiles turns it over only when a spell wounds it, and the random player holds none that can;
    /// with the hero kept in hearts, no one is ever brought lower. Once nothing answers the game any more, the rounds stop coming, and
    /// that is a stall again, however long the fight went on before.
    /// </summary>
    [Fact]
    public void AFightThatCannotEndIsToldFromAGameThatHasStopped()
    {
        Hold(SpellName.Peace);
        Place(EnemyName.Flipper, 1, 0, health: 2).attackImmunity = Enemy.AttackImmunity.ReducePuzzleDamage;
        Arena.Settle();
        var (watch, player) = (new FightWatch(), new FloorPlayer(Driver, new RandomPolicy(new RandomSource(5))));
        watch.Enter(Game);

        var end = Time.Elapsed + LongestFight;
        while (!watch.IsUnending && Time.Elapsed < end)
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
            watch.Look(Game);
        }

        Assert.True(watch.IsUnending);
        Assert.Equal(1, Game.controller.EnemiesLeft());
        Driver.Run(61);
        watch.Look(Game);
        Assert.False(watch.IsUnending);
        Assert.Empty(Driver.Errors);
    }
}
