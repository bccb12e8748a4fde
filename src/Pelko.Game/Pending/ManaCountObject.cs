namespace Pelko.Game;

public class ManaCountObject : PelkoElement
{
}
