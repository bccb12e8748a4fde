namespace Pelko.Game;

public class GamblingModel : PelkoElement
{
    public PrickTrinket? prick;
}
