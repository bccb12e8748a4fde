/*
 * Accepts action points from callers without keeping a count of them.
 */
namespace Pelko.Game;

public class ActionPointObject : PelkoElement
{
    public void Init() { }
    public void SetActionPoints(int points) { }
}
