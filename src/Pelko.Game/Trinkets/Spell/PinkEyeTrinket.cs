/*
 * Adds 0.25 to the summed, multiplied chance that WillPoison rolls.
 */
namespace Pelko.Game;

/// <summary>Any hit may poison.</summary>
public sealed class PinkEyeTrinket() : SpellModTrinket(TrinketName.PinkEye, "May Add Poison to Attacks", IconCell.At(1, 0))
{
    public override float ChanceOfPoison() => 0.25f;
}
