/*
 * Wraps another event and exposes it as Next; it neither changes nor runs that event itself.
 */
namespace Pelko.Game;

public class MonsterCounterEvent(PelkoEvent next) : PelkoEvent
{
    public PelkoEvent Next => next;
}
