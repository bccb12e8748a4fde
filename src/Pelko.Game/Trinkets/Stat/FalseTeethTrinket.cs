/*
 * Puts Multiplier tooth mana straight into the model's pool on each StartRound.
 */
namespace Pelko.Game;

/// <summary>Tooth mana every round.</summary>
public sealed class FalseTeethTrinket() : StatTrinket(TrinketName.FalseTeeth, "Gain Grey Mana", IconCell.At(3, 1))
{
    public override void StartRound() => AddMana(ManaType.Tooth, Multiplier);
}
