/*
 * Puts Multiplier bone mana straight into the model's pool on each StartRound.
 */
namespace Pelko.Game;

/// <summary>Bone mana every round.</summary>
public sealed class ChickenBoneTrinket() : StatTrinket(TrinketName.ChickenBone, "Gain White Mana", IconCell.At(2, 1))
{
    public override void StartRound() => AddMana(ManaType.Bone, Multiplier);
}
