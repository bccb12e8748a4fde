namespace Pelko.Playtest;

/// <summary>
/// Tells a fight that cannot end from a game that has stopped. In such a fight the rounds still come one after another, but for many of
/// them neither side is brought lower than it has been before: no one is hurt, or the enemies heal what they are dealt. A game that
/// stops, or goes round inside one round, sees no new round and stays a stall.
/// </summary>
public sealed class FightWatch
{
    /// <summary>Far more than any fight that goes somewhere spends without a new low on one side.</summary>
    public const int RoundsWithoutHarm = 40;

    /// <summary>Longer than any round of play takes, when the rounds still come.</summary>
    private const float LongestRound = 60;

    private NewRoundEvent? lastRound;
    private double lastRoundAt;
    private float lowestFoes;
    private float lowestHero;
    private int roundsWithoutHarm;

    /// <summary>Whether the rounds still come, and the last many of them brought no one lower.</summary>
    public bool IsUnending => roundsWithoutHarm >= RoundsWithoutHarm && Time.Elapsed - lastRoundAt < LongestRound;

    public void Enter(PelkoApplication app)
    {
        (lastRound, lastRoundAt, roundsWithoutHarm) = (null, Time.Elapsed, 0);
        (lowestFoes, lowestHero) = (FoesHealth(app), HeroHealth(app));
    }

    /// <summary>Takes the measure of both sides once in each round, as it begins.</summary>
    public void Look(PelkoApplication app)
    {
        if (app.model.pelkoEvent is not NewRoundEvent round || round == lastRound)
        {
            return;
        }

        (lastRound, lastRoundAt) = (round, Time.Elapsed);
        var (foes, hero) = (FoesHealth(app), HeroHealth(app));
        roundsWithoutHarm = foes < lowestFoes || hero < lowestHero ? 0 : roundsWithoutHarm + 1;
        (lowestFoes, lowestHero) = (Math.Min(foes, lowestFoes), Math.Min(hero, lowestHero));
    }

    private static float FoesHealth(PelkoApplication app) => app.model.enemies.Where(enemy => enemy.alive).Sum(enemy => enemy.getHealth());

    private static float HeroHealth(PelkoApplication app) => app.sheet.hitPoints + app.sheet.soulHearts;
}
