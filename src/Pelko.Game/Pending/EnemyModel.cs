/*
 * Maps enemy names to Enemy objects and strings to enemy names; both maps start empty, so fill
 * them before a lookup.
 */
namespace Pelko.Game;

public class EnemyModel : PelkoElement
{
    public Dictionary<EnemyName, Enemy> enemies = [];
    public Dictionary<string, EnemyName> enemyNames = [];
}
