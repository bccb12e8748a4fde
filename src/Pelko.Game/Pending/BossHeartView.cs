namespace Pelko.Game;

public class BossHeartView : PelkoElement
{
}
