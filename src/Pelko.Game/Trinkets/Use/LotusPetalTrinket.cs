/*
 * Gives three mana per colour in a single UpdateMana call, and only then spends the use.
 */
namespace Pelko.Game;

/// <summary>Three mana of every colour.</summary>
public sealed class LotusPetalTrinket() : UseTrinket(TrinketName.LotusPetal, "Gain 18 Mana", IconCell.At(0, 1))
{
    protected override bool SpendsFirst => false;

    protected override void Act() => app.controller.UpdateMana(Mana.Each(_ => 3), updateSpells: true);
}
