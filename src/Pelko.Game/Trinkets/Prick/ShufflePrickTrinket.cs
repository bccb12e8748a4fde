namespace Pelko.Game;

/// <summary>Gives a spell a new cost in other colours, even one whose cost is fixed.</summary>
public sealed class ShufflePrickTrinket() : PrickTrinket(TrinketName.ShufflePrick, "Reroll Spell Cost!", IconCell.At(4, 0))
{
    public override bool Suits(SpellElement spell) => spell.category != SpellElement.SpellCategory.Use;

    protected override void Change(SpellElement spell, int slot)
    {
        spell.setCost = true;
        app.controller.SetSpellCost(spell, [.. spell.cost.Select((amount, colour) => amount > 0 || colour == (int)ManaType.Heart)]);
        app.controller.SetSpell(slot, spell);
    }
}
