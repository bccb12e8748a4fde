namespace Pelko.Game;

/// <summary>Bone combos and free bones hit harder; no multiplier raises it.</summary>
public sealed class BoneSpurTrinket()
    : SpellModTrinket(TrinketName.BoneSpur, "Bones Deal +1 Dam.", IconCell.At(1, 2), TrinketCategory.Stat)
{
    public override int AddToBoneDamage() => 1;
}
