namespace Pelko.Game;

/// <summary>Sells a held spell, or itself, for 10 to 20 coins.</summary>
public sealed class PriceTagSpell()
    : SlotPickSpell(SpellName.PriceTag, "Destroys a Spell, Gain 10+ Coins", charges: 1, IconCell.At(4, 3), "Pick A Spell To Destroy")
{
    protected override bool AlwaysDrains => true;

    protected override void Alter(int slot)
    {
        app.controller.RemoveSpell(slot);
        app.controller.ModifyCoins(Rng.Range(10, 21));
    }
}
