/*
 * Activates each crown whose type equals the champion's and deactivates the rest; an empty array
 * is harmless.
 */
namespace Pelko.Game;

public class CrownView : PelkoElement
{
    public CrownObject[] crowns = [];
    public void SetChampion(Enemy.ChampionType type) => Array.ForEach(crowns, each => each.crown.Active = each.type == type);
    public sealed record CrownObject(Enemy.ChampionType type, Node crown);
}
