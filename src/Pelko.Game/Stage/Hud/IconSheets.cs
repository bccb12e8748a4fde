/*
 * Puts two keeper nodes in a scene, one with the materials of the spell icons and one with those
 * of the trinkets. Each category has a sheet of its own, and the two helpers turn a sheet's name
 * into a group of materials.
 */
using static Pelko.Game.SpellIconMaterialManager;
using static Pelko.Game.TrinketIconMaterialManager;

namespace Pelko.Game;

/// <summary>The keepers of the spell and trinket icons. Any scene that shows one adds them.</summary>
public static class IconSheets
{
    public static void Build(Scene scene)
    {
        scene.Add(new Node("Spell Icons").With(new SpellIconMaterialManager
        {
            attackSpells = Spells("attack"),
            defenseSpells = Spells("defense"),
            puzzleSpells = Spells("puzzle"),
            specialSpells = Spells("other"),
            useSpells = Spells("use"),
        }));

        // The blank icon is fully transparent. It must not write depth either, or the unseen
        // square would hide what is drawn behind it.
        var blank = new Material { Color = Color.Clear, WritesDepth = false };
        scene.Add(new Node("Trinket Icons").With(new TrinketIconMaterialManager
        {
            blankTrinkets = new TrinketIconMaterialGroup(blank, blank with { Shading = Shading.Unlit }),
            spellTrinkets = Trinkets("spell"),
            statTrinkets = Trinkets("stat"),
            puzzleTrinkets = Trinkets("puzzle"),
            specialTrinkets = Trinkets("special"),
            specialTrinkets2 = Trinkets("special-2"),
            useTrinkets = Trinkets("use"),
            prickTrinkets = Trinkets("prick"),
        }));
    }

    /// <summary>
    /// The order is lit, unlit, grey lit, grey unlit; as all four are of one type, a swap would
    /// compile unnoticed.
    /// </summary>
    private static SpellIconMaterialGroup Spells(string sheet) => new(
        Material.Lit($"spells/{sheet}"), Material.Unlit($"spells/{sheet}"),
        Material.Lit($"spells/{sheet}:grey"), Material.Unlit($"spells/{sheet}:grey"));

    private static TrinketIconMaterialGroup Trinkets(string sheet) =>
        new(Material.Lit($"trinkets/{sheet}"), Material.Unlit($"trinkets/{sheet}"));
}
