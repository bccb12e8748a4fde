/*
 * Takes health and moves from callers but stores neither value.
 */
namespace Pelko.Game;

public class BossHeartView : PelkoElement
{
    public void SetHealth(float health) { }
    public void SetMoves(int moves) { }
}
