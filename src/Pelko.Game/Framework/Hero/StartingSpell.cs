namespace Pelko.Game;

/// <summary>A spell that a hero starts with, at a fixed cost.</summary>
public sealed record StartingSpell(
    SpellName spell, int boneCost = 0, int boogerCost = 0, int heartCost = 0, int peeCost = 0, int poopCost = 0, int toothCost = 0)
{
    public int[] Cost => [boneCost, heartCost, poopCost, boogerCost, toothCost, peeCost];
}
