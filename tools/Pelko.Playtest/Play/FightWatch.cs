namespace Pelko.Playtest;

/// <summary>
/// Tells a fight that cannot end from a game that has stopped. Such a fight still has enemies standing, and its rounds still come one
/// after another, but for many of them neither side is brought lower than it has been before: no one is hurt, or the enemies heal what
/// they are dealt. A room with no enemy standing has nothing left to fight, so if it does not end, that is the game's fault and a stall;
/// so is a game that stops, or goes round inside one round, and sees no new round.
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
    private bool foesStand;

    /// <summary>Whether enemies still stand, the rounds still come, and the last many of them brought no one lower.</summary>
    public bool IsUnending => foesStand && roundsWithoutHarm >= RoundsWithoutHarm && Time.Elapsed - lastRoundAt < LongestRound;

    public void Enter(PelkoApplication app)
    {
        (lastRound, lastRoundAt, roundsWithoutHarm, foesStand) = (null, Time.Elapsed, 0, FoesStand(app));
        (lowestFoes, lowestHero) = (float.PositiveInfinity, HeroHealth(app));
    }

    /// <summary>Sees whether enemies still stand, and takes the measure of both sides once in each round, as it begins.</summary>
    public void Look(PelkoApplication app)
    {
        foesStand = FoesStand(app);
        if (app.model.pelkoEvent is not NewRoundEvent round || round == lastRound)
        {
            return;
        }

        (lastRound, lastRoundAt) = (round, Time.Elapsed);
        var (foes, hero) = (FoesHealth(app), HeroHealth(app));

        // Rounds with no one to fight count for nothing, and enemies who come after them are measured from their own health.
        roundsWithoutHarm = foesStand && foes >= lowestFoes && hero >= lowestHero ? roundsWithoutHarm + 1 : 0;
        (lowestFoes, lowestHero) = (foesStand ? Math.Min(foes, lowestFoes) : float.PositiveInfinity, Math.Min(hero, lowestHero));
    }

    /// <summary>
    /// Found here, not by the room's own test for a win, because a room that gets that test wrong is a fault to be caught. An enemy with
    /// no health left can be brought no lower.
    /// </summary>
    private static bool FoesStand(PelkoApplication app) => app.model.enemies.Exists(enemy => enemy.alive && enemy.getHealth() > 0);

    private static float FoesHealth(PelkoApplication app) => app.model.enemies.Where(enemy => enemy.alive).Sum(enemy => enemy.getHealth());

    private static float HeroHealth(PelkoApplication app) => app.sheet.hitPoints + app.sheet.soulHearts;
}
