/*
 * Puts Multiplier pee mana straight into the model's pool on each StartRound.
 */
namespace Pelko.Game;

/// <summary>Pee mana every round.</summary>
public sealed class ToiletSeatTrinket() : StatTrinket(TrinketName.ToiletSeat, "Gain Yellow Mana", IconCell.At(0, 1))
{
    public override void StartRound() => AddMana(ManaType.Pee, Multiplier);
}
