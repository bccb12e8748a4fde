/*
 * Finds a spell's icon in two steps: the category picks a group of sheets, and the active and lit
 * flags pick one of its four materials. The groups come from the one live manager, so a lookup
 * throws while there is none. IconOf goes on to copy the material with the spell's cell as offset,
 * which leaves the shared sheet as it was.
 */
using static Pelko.Game.SpellElement;

namespace Pelko.Game;

/// <summary>The sheets of spell icons, by category.</summary>
public sealed class SpellIconMaterialManager : IconMaterialManager<SpellIconMaterialManager>
{
    public required SpellIconMaterialGroup attackSpells { get; init; }
    public required SpellIconMaterialGroup defenseSpells { get; init; }
    public required SpellIconMaterialGroup puzzleSpells { get; init; }
    public required SpellIconMaterialGroup specialSpells { get; init; }
    public required SpellIconMaterialGroup useSpells { get; init; }

    /// <summary>
    /// Returns the group's own material, not a copy and not set to a cell. A category without a
    /// case here gets the attack sheets.
    /// </summary>
    public static Material GetIconMaterialForSpell(SpellElement spell, bool active, bool lit) => (spell.category switch
    {
        SpellCategory.Defense => instance.defenseSpells,
        SpellCategory.Puzzle => instance.puzzleSpells,
        SpellCategory.Other => instance.specialSpells,
        SpellCategory.Use => instance.useSpells,
        _ => instance.attackSpells,
    }).GetMaterial(active, lit);

    /// <summary>An unlit material that is set to the spell's cell.</summary>
    public static Material IconOf(SpellElement spell, bool active) =>
        GetIconMaterialForSpell(spell, active, lit: false) with { Offset = spell.IconPosition };

    public sealed record SpellIconMaterialGroup(Material activeLit, Material activeUnlit, Material inactiveLit, Material inactiveUnlit)
    {
        public Material GetMaterial(bool active, bool lit) =>
            active ? (lit ? activeLit : activeUnlit) : (lit ? inactiveLit : inactiveUnlit);
    }
}
