namespace Pelko.Game;

/// <summary>The bosses that a floor can end with.</summary>
public enum BossName
{
    Loaf,
    Duke,
    Peeper,
    Sangre,
    ShyGal,
    Gizzarda,
    Pyre,
    Dusk,
    Gibs,
    Bygone,
    Count,
}
