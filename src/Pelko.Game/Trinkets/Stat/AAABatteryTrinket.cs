namespace Pelko.Game;

/// <summary>One round in ten has an extra move.</summary>
public sealed class AAABatteryTrinket() : StatTrinket(TrinketName.AAABattery, "May Gain Movement", IconCell.At(5, 1))
{
    public override int AddToDex() => Rng.Value < 0.1f ? 1 : 0;
}
