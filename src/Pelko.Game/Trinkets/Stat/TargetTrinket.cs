namespace Pelko.Game;

/// <summary>Critical hits come more often.</summary>
public sealed class TargetTrinket() : StatTrinket(TrinketName.Target, "Raises Crit. Chance", IconCell.At(1, 3))
{
    public override float AddToCrit() => 0.15f;
}
