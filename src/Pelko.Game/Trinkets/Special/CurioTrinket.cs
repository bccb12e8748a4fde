namespace Pelko.Game;

/// <summary>Raises the multiplier that most other trinkets are scaled by.</summary>
public sealed class CurioTrinket() : SpecialTrinket(TrinketName.Curio, "Doubles Trinket Effects", IconCell.At(2, 3))
{
    public override int EffectMultiplier() => 1;
}
