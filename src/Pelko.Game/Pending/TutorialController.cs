namespace Pelko.Game;

public class TutorialController : PelkoElement
{
}
