namespace Pelko.Game;

/// <summary>Adds to every dodge roll; no multiplier raises it.</summary>
public sealed class RatTailTrinket() : SpellModTrinket(TrinketName.RatTail, "10% Chance to Avoid Attacks", IconCell.At(2, 1))
{
    public override float AddToDodge() => 0.1f;
}
