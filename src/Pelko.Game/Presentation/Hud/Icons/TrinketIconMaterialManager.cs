/*
 * Finds a trinket's icon by category, and for special trinkets by page too, then takes the lit or
 * the unlit material of that group. The groups come from the one live manager, so a lookup throws
 * while there is none. IconOf sets the trinket's cell on a copy, so trinkets that share a sheet do
 * not disturb each other.
 */
using static Pelko.Game.TrinketElement;

namespace Pelko.Game;

/// <summary>The sheets of trinket icons, by category and page.</summary>
public sealed class TrinketIconMaterialManager : IconMaterialManager<TrinketIconMaterialManager>
{
    public required TrinketIconMaterialGroup blankTrinkets { get; init; }
    public required TrinketIconMaterialGroup spellTrinkets { get; init; }
    public required TrinketIconMaterialGroup statTrinkets { get; init; }
    public required TrinketIconMaterialGroup puzzleTrinkets { get; init; }
    public required TrinketIconMaterialGroup specialTrinkets { get; init; }
    /// <summary>
    /// Serves every page but 0, so a third page would need a group and a case of its own.
    /// </summary>
    public required TrinketIconMaterialGroup specialTrinkets2 { get; init; }
    public required TrinketIconMaterialGroup useTrinkets { get; init; }
    public required TrinketIconMaterialGroup prickTrinkets { get; init; }

    /// <summary>
    /// Only special trinkets look at their page. A category without a case gets the blank group
    /// instead of failing.
    /// </summary>
    public static Material GetIconMaterialForTrinket(TrinketElement trinket, bool lit) => (trinket.category switch
    {
        TrinketCategory.Spell => instance.spellTrinkets,
        TrinketCategory.Stat => instance.statTrinkets,
        TrinketCategory.Puzzle => instance.puzzleTrinkets,
        TrinketCategory.Special => trinket.texturePage == 0 ? instance.specialTrinkets : instance.specialTrinkets2,
        TrinketCategory.Use => instance.useTrinkets,
        TrinketCategory.Prick => instance.prickTrinkets,
        _ => instance.blankTrinkets,
    }).GetMaterial(lit);

    /// <summary>
    /// Needs no trinket, and gives the same material as the fallback above.
    /// </summary>
    public static Material GetBlankIconMaterial(bool lit) => instance.blankTrinkets.GetMaterial(lit);

    /// <summary>An unlit material that is set to the trinket's cell.</summary>
    public static Material IconOf(TrinketElement trinket) =>
        GetIconMaterialForTrinket(trinket, lit: false) with { Offset = trinket.IconPosition };

    public sealed record TrinketIconMaterialGroup(Material litMaterial, Material unlitMaterial)
    {
        public Material GetMaterial(bool lit) => lit ? litMaterial : unlitMaterial;
    }
}
