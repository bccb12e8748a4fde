namespace Pelko.Game;

/// <summary>Half a heart at the start of every fight.</summary>
public sealed class BreakfastTrinket() : StatTrinket(TrinketName.Breakfast, "Heal on 1st Turn", IconCell.At(2, 0))
{
    public override float AddToHealth() => app.model.firstTurn ? 0.5f : 0;
}
