/*
 * Puts Multiplier poop mana straight into the model's pool on each StartRound.
 */
namespace Pelko.Game;

/// <summary>Poop mana every round.</summary>
public sealed class TurdyTrinket() : StatTrinket(TrinketName.Turdy, "Gain Brown Mana", IconCell.At(1, 1))
{
    public override void StartRound() => AddMana(ManaType.Poop, Multiplier);
}
