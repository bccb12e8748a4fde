/*
 * Holds a prick trinket and a light animation, both null until set, so check before use.
 */
namespace Pelko.Game;

public class GamblingModel : PelkoElement
{
    public PrickTrinket? prick;
    public Sequence? lightAnimation;
}
