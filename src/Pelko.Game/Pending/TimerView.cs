/*
 * Adds an active flag to PelkoElement, false until other code sets it.
 */
namespace Pelko.Game;

public class TimerView : PelkoElement
{
    public bool active;
}
