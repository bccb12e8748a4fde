/*
 * Takes all its behaviour from PelkoElement and holds no state itself.
 */
namespace Pelko.Game;

public class IOSMenuButtonView : PelkoElement
{
}
