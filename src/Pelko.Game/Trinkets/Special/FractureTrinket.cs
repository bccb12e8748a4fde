namespace Pelko.Game;

/// <summary>Each fight opens with a free bone.</summary>
public sealed class FractureTrinket() : SpecialTrinket(TrinketName.Fracture, "Free Bone Throw", IconCell.At(4, 1))
{
    public override bool BoneAtRoomStart() => true;
}
