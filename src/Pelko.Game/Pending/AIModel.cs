/*
 * Holds the battlefield's lists and room height. CellAt and EffectAt build a new object at each
 * call, so changes to one are not seen by the next.
 */
namespace Pelko.Game;

public class AIModel : PelkoElement
{
    public int roomHeight = 3;
    public bool returnPelkoHurt;
    public List<BattlefieldPosition> battlefieldPositions = [];
    public List<Enemy> attackingEnemies = [], movingEnemies = [];
    public void ResetBattlefield() { }
    public BattlefieldPosition CellAt(int x, int y) => new();
    public BattlefieldEffect EffectAt(int x, int y) => new();
    public void SetEffect(int x, int y, BattlefieldEffect effect) { }
}
