/*
 * Holds a turn count that starts at zero and that Entropy leaves unchanged.
 */
namespace Pelko.Game;

public class BattlefieldEffect
{
    public int turnsLeft;
    public void Entropy() { }
}
