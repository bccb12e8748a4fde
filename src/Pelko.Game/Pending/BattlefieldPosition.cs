/*
 * Pairs a cell's coordinates with its ground and air owners, both null at first.
 */
namespace Pelko.Game;

public class BattlefieldPosition
{
    public int x, y;
    public Enemy? owner_ground, owner_air;
}
