namespace Pelko.Game;

public partial class PelkoController
{
    /// <summary>The members of the random pool that are of one category, in the pool's order.</summary>
    public List<SpellName> SpellsFromCategory(SpellElement.SpellCategory category) =>
        Model.spellModel.validSpells.FindAll(name => Model.spellModel.Make(name).category == category);
}
