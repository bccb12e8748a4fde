namespace Pelko.Game;

public class DebugController : PelkoElement
{
}
