namespace Pelko.Game;

/// <summary>The hero may punch back at an attacker.</summary>
public sealed class StrayBarbTrinket() : SpecialTrinket(TrinketName.StrayBarb, "Enemies May Take Damage", IconCell.At(1, 2))
{
    public override float ChanceForCounterAttack() => 0.1f;
}
