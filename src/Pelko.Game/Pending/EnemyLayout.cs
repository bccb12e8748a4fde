/*
 * Keeps enemy names in two separate nested lists, ground and air, that start empty rather than
 * null.
 */
namespace Pelko.Game;

public class EnemyLayout
{
    public List<List<EnemyName>> groundEnemies = [], airEnemies = [];
    public int difficulty;
}
