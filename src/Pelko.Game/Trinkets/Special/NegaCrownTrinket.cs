/*
 * Supplies a flat 0.15 through ChampionChance and keeps no state.
 */
namespace Pelko.Game;

/// <summary>Champions are rarer.</summary>
public sealed class NegaCrownTrinket() : SpecialTrinket(TrinketName.NegaCrown, "Lowers Champion %", IconCell.At(3, 3))
{
    public override float ChampionChance() => 0.15f;
}
