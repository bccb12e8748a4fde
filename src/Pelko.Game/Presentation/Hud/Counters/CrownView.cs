namespace Pelko.Game;

/// <summary>The crowns of an enemy, one for each kind of champion.</summary>
public sealed class CrownView : PelkoElement
{
    public required CrownObject[] crowns { get; init; }

    public void SetChampion(Enemy.ChampionType type) => Array.ForEach(crowns, each => each.crown.Active = each.type == type);

    public sealed record CrownObject(Enemy.ChampionType type, Node crown);
}
