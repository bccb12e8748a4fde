/*
 * Accepts a request to turn on anticipation; the empty body changes nothing.
 */
namespace Pelko.Game;

public class PelkoHurtView : PelkoElement
{
    public void TurnOnAnticipate() { }
}
