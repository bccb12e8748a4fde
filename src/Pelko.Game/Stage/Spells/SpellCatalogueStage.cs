/*
 * Puts a SpellModel on the parent, with a lit and a grey material for each category but None, in
 * the order of the enum's values.
 */
using static Pelko.Game.SpellElement;

namespace Pelko.Game;

/// <summary>The catalogue with its icon sheets, for every scene that shows spells.</summary>
public static class SpellCatalogueStage
{
    public static SpellModel Build(Node parent) => parent.Add(new SpellModel
    {
        spellMaterial = [.. Enum.GetValues<SpellCategory>().Where(category => category != SpellCategory.None).Select(Sheet)],
    });

    private static SpellMaterial Sheet(SpellCategory category)
    {
        // The path comes from the category's name, so renaming a category means renaming its
        // picture.
        var picture = $"spells/{category.ToString().ToLowerInvariant()}";
        return new SpellMaterial(category, Material.Lit(picture), Material.Lit($"{picture}:grey"));
    }
}
