/*
 * Extends Enemy with a facing, a real flag and a link to another of its kind, null until set.
 */
namespace Pelko.Game;

public class MirrorHauntEnemy : Enemy
{
    public int facing;
    public MirrorHauntEnemy? pair;
    public bool real;
}
