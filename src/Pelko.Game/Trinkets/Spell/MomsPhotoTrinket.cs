/*
 * Adds 0.25 to the summed, multiplied chance that WillBlind rolls.
 */
namespace Pelko.Game;

/// <summary>Any hit may blind.</summary>
public sealed class MomsPhotoTrinket() : SpellModTrinket(TrinketName.MomsPhoto, "May Add Blind to Attacks", IconCell.At(4, 0))
{
    public override float ChanceOfBlind() => 0.25f;
}
