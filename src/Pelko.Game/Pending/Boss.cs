/*
 * Extends Enemy with a boss name, leaving the inherited boss flag unset.
 */
namespace Pelko.Game;

public class Boss : Enemy
{
    public BossName bossName;
}
