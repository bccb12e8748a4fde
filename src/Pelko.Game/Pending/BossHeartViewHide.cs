/*
 * Accepts requests to hide, which leave the element as it was.
 */
namespace Pelko.Game;

public class BossHeartViewHide : PelkoElement
{
    public void RequestHide() { }
}
