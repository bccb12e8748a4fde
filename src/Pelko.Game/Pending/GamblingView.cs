namespace Pelko.Game;

public class GamblingView : PelkoElement
{
}
