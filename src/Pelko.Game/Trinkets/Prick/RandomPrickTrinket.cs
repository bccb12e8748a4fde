namespace Pelko.Game;

/// <summary>Swaps a spell for any of the pool but its first.</summary>
public sealed class RandomPrickTrinket() : PrickTrinket(TrinketName.RandomPrick, "Reroll Spell!", IconCell.At(3, 0))
{
    public override bool Suits(SpellElement spell) => true;

    protected override void Change(SpellElement spell, int slot)
    {
        var drawn = app.sheet.spells[slot] = app.model.spellModel.Make(Rng.Pick(app.model.spellModel.validSpells[1..]));
        app.controller.SetSpellCost(drawn);
        app.controller.SetSpell(slot, drawn);
    }
}
