namespace Pelko.Game;

/// <summary>Ambushes would be rarer, if rooms had any.</summary>
public sealed class TwitchyEarTrinket() : SpecialTrinket(TrinketName.TwitchyEar, "Lowers Ambush %", IconCell.At(5, 3))
{
    public override float AmbushChance() => 0.15f;
}
