namespace Pelko.Game;

public class HeartsView : PelkoElement
{
}
