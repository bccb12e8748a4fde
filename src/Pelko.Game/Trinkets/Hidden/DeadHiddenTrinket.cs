namespace Pelko.Game;

/// <summary>He starts each fight with mana, but his spells change cost after every cast.</summary>
public sealed class DeadHiddenTrinket() : SpellModTrinket(TrinketName.DeadHiddenTrinket, "Forget Spell Costs", IconCell.At(4, 5))
{
    public override bool RerollSpellCost() => true;

    public override void StartRoom() => app.controller.UpdateMana(Mana.Of(Mana.Spendable, 2), updateSpells: true);
}
