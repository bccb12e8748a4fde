namespace Pelko.Game;

/// <summary>An extra move in each fight's first round.</summary>
public sealed class HoofTrinket() : StatTrinket(TrinketName.Hoof, "+1 Movement 1st Turn", IconCell.At(3, 0))
{
    public override int AddToDex() => app.model.firstTurn ? 1 : 0;
}
