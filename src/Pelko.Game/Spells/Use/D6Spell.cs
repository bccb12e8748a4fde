namespace Pelko.Game;

/// <summary>Swaps a held spell, or itself, for a random one.</summary>
public sealed class D6Spell() : SlotPickSpell(SpellName.D6, "Reroll a Spell", charges: 1, IconCell.At(5, 3), "Pick A Spell To Reroll")
{
    protected override bool AlwaysDrains => true;

    protected override void Alter(int slot)
    {
        // The pool's first spell is too weak to be worth a roll.
        PutInSlot(slot, Rng.Pick(app.model.spellModel.validSpells[1..]));
    }
}
