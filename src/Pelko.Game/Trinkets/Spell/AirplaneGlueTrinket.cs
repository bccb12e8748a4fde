namespace Pelko.Game;

/// <summary>Spells change cost after every cast. It is in no catalogue.</summary>
public sealed class AirplaneGlueTrinket() : SpellModTrinket(TrinketName.AirplaneGlue, "Forget Spell Costs", IconCell.At(4, 5))
{
    public override bool RerollSpellCost() => true;
}
