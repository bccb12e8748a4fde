/*
 * Puts Multiplier booger mana straight into the model's pool on each StartRound.
 */
namespace Pelko.Game;

/// <summary>Booger mana every round.</summary>
public sealed class UsedTissueTrinket() : StatTrinket(TrinketName.UsedTissue, "Gain Green Mana", IconCell.At(4, 1))
{
    public override void StartRound() => AddMana(ManaType.Booger, Multiplier);
}
