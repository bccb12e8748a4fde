/*
 * Holds the debug switch, which is off until something sets it.
 */
namespace Pelko.Game;

public class DebugController : PelkoElement
{
    public bool turnOnDebug;
}
