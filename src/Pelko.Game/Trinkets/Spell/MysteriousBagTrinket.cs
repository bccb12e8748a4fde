namespace Pelko.Game;

/// <summary>Any hit may splash onto the four neighbouring cells.</summary>
public sealed class MysteriousBagTrinket()
    : SpellModTrinket(TrinketName.MysteriousBag, "May Add Splash Damage to Attacks", IconCell.At(3, 0))
{
    public override float Splash() => 0.25f;
}
