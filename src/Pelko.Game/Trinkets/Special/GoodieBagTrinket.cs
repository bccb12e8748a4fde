namespace Pelko.Game;

/// <summary>Each fight starts with some mana. It is in no catalogue.</summary>
public sealed class GoodieBagTrinket() : SpecialTrinket(TrinketName.GoodieBag, "Mana at Each Fight", IconCell.At(4, 5))
{
    public override void StartRoom() => app.controller.GainMana(Mana.Of(Mana.Spendable, 2));
}
