namespace Pelko.Game;

/// <summary>A use item needs one charge less; with none left to need, it works once every round.</summary>
public sealed class ChargePrickTrinket() : PrickTrinket(TrinketName.ChargePrick, "Spell Charge Less!", IconCell.At(2, 0))
{
    public override bool Suits(SpellElement spell) => spell.category == SpellElement.SpellCategory.Use;

    protected override void Change(SpellElement spell, int slot)
    {
        if (spell.requiredCharge <= 1)
        {
            (spell.chargeEveryRound, spell.usedInRound) = (true, false);
        }
        Quicken(spell);
    }
}
