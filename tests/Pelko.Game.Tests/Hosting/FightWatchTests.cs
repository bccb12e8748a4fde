namespace Pelko.Game.Tests;

/// <summary>How the automatic player tells a fight that cannot end from a game that has stopped, in a room of chosen enemies.</summary>
public sealed class FightWatchTests : SpellFixture
{
    private const float LongestFight = 3000;

    /// <summary>Twice what the watch needs to call a fight unending, so that a fight that is not has had its chance to be.</summary>
    private const int RoundsWatched = 2 * FightWatch.RoundsWithoutHarm;

    public enum Fight
    {
        /// <summary>A flipper whose shield faces the tiles turns it over only when a spell wounds it, and the hero's cannot.</summary>
        EnemiesShrugOffAllThatIsDealt,

        /// <summary>A boss's room ends only when its boss is beaten, so with none in it, it goes on after its one dip dies.</summary>
        NoEnemyLeftAndTheRoomHeldOpen,

        /// <summary>A tough dip strikes at the hero, or at the barriers he raises, and is worn down over many rounds.</summary>
        HeroAndEnemiesTradeBlows,
    }

    /// <summary>
    /// Played by the greedy player with the hero kept in hearts, so that he is brought no lower than by one hit, until the fight is
    /// called unending, is won, or has gone on for many rounds. Once nothing answers the game any more, the rounds stop coming,
    /// and that is a stall again, however long the fight went on before.
    /// </summary>
    [Theory]
    [InlineData(Fight.EnemiesShrugOffAllThatIsDealt, true)]
    [InlineData(Fight.NoEnemyLeftAndTheRoomHeldOpen, false)]
    [InlineData(Fight.HeroAndEnemiesTradeBlows, false)]
    public void AFightIsUnendingOnlyWhileEnemiesStandWhomNoOneBringsLower(Fight fight, bool isUnending)
    {
        Hold(SpellName.Snack);
        switch (fight)
        {
            case Fight.EnemiesShrugOffAllThatIsDealt:
                Place(EnemyName.Flipper, 1, 0, health: 2).attackImmunity = Enemy.AttackImmunity.ReducePuzzleDamage;
                break;
            case Fight.NoEnemyLeftAndTheRoomHeldOpen:
                Game.room.roomType = MapRoom.RoomType.Boss;
                Place(EnemyName.Dip, 1, 0, health: 1);
                break;
            case Fight.HeroAndEnemiesTradeBlows:
                Place(EnemyName.Dip, 1, 0, health: 90);
                break;
        }
        Arena.Settle();
        var (watch, player) = (new FightWatch(), new FloorPlayer(Driver, new GreedyPolicy(new RandomSource(5))));
        watch.Enter(Game);

        var (end, rounds, lastRound) = (Time.Elapsed + LongestFight, 0, (NewRoundEvent?)null);
        while (!watch.IsUnending && !Game.room.cleared && rounds < RoundsWatched && Time.Elapsed < end)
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
            if (Game.model.pelkoEvent is NewRoundEvent round && round != lastRound)
            {
                (rounds, lastRound) = (rounds + 1, round);
            }
        }

        Assert.Equal(isUnending, watch.IsUnending);
        Assert.True(rounds >= FightWatch.RoundsWithoutHarm, $"Only {rounds} rounds came.");
        Assert.Equal(fight == Fight.HeroAndEnemiesTradeBlows, Game.room.cleared);
        Driver.Run(61);
        watch.Look(Game);
        Assert.False(watch.IsUnending);
        Assert.Empty(Driver.Errors);
    }
}
