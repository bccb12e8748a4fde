namespace Pelko.Game;

/// <summary>Turns into a fresh copy of a held spell for the rest of the run.</summary>
public sealed class CraftPaperSpell()
    : SlotPickSpell(SpellName.CraftPaper, "Becomes a Copy of a Spell", charges: 1, IconCell.At(3, 4), "Pick A Spell To Copy")
{
    protected override void Alter(int slot) => PutInSlot(app.model.spellModel.currentSpellIndex, app.sheet.spells[slot].enumName);
}
