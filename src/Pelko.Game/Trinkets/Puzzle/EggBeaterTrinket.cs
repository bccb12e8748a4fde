namespace Pelko.Game;

/// <summary>Every kill deals the hero's mana anew over the colours.</summary>
public sealed class EggBeaterTrinket()
    : StatTrinket(TrinketName.EggBeater, "Kills Reroll Mana", IconCell.At(5, 2), TrinketCategory.Puzzle)
{
    public override bool RerollOnKill() => true;
}
