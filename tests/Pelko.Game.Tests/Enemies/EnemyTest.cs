/*
 * Sets up what enemy tests share: a driver that moves time, an arena that holds the game, and
 * measures of hearts lost and tiles changed. A test places enemies, plays rounds and reads the
 * measures.
 */
namespace Pelko.Game.Tests;

/// <summary>An empty first battle room with a hero who can take many hits.</summary>
public abstract class EnemyTest : IDisposable
{
    protected const float FullHearts = 6;

    protected EnemyTest()
    {
        Arena = new Arena(Driver);
        Game.sheet.addHitPoints((int)FullHearts);
    }

    protected Driver Driver { get; } = new();
    protected Arena Arena { get; }
    protected PelkoApplication Game => Arena.App;
    /// <summary>
    /// Measured from FullHearts, so a test that refills hearts starts this again from zero.
    /// </summary>
    protected float HeartsLost => FullHearts - Game.sheet.hitPoints;
    protected int Gooed => Game.board.Tiles().Count(tile => tile.status == Block.BlockStatus.Goo);
    protected int Cursed => Game.board.Tiles().Count(tile => tile.block_type == Block.BlockType.Curse);

    public void Dispose() => Driver.Dispose();

    protected Enemy Place(EnemyName kind, int x, int y, bool primed = false, int? health = null)
    {
        // Without a given health the kind keeps its own.
        var enemy = Arena.Place(kind, x, y, primed);
        enemy.health = health ?? enemy.health;
        return enemy;
    }

    protected void PlayRound()
    {
        Arena.PlayEnemiesTurn();
        Arena.Settle();
    }
}
