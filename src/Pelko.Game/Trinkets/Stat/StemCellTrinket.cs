namespace Pelko.Game;

/// <summary>Heals a little whenever a room is won.</summary>
public sealed class StemCellTrinket() : StatTrinket(TrinketName.StemCell, "Heal on Room Clear", IconCell.At(4, 2))
{
    public override void EndRoom() => app.controller.Heal(0.5f * Multiplier);
}
