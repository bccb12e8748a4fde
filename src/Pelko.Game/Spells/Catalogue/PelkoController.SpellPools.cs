namespace Pelko.Game;

public partial class PelkoController
{
    /// <summary>The members of the random pool that are of one category, in the pool's order.</summary>
    public List<SpellName> SpellsFromCategory(SpellElement.SpellCategory category) =>
        Model.spellModel.validSpells.FindAll(name => Model.spellModel.Make(name).category == category);

    /// <summary>Gives a spell another size of cost, for every copy made from now on.</summary>
    public void UpdateSpellInfo(string name, SpellElement.ManaSize manaSize) =>
        Model.spellModel.resizedSpells[Model.spellModel.spellNames[name]] = manaSize;

    /// <summary>The sizes are not read from a file; there is none to read.</summary>
    public void UpdateSpellInfoFromFile() { }
}
