namespace Pelko.Game;

/// <summary>One fight in four starts with half a soul heart.</summary>
public sealed class RatHeartTrinket()
    : StatTrinket(TrinketName.RatHeart, "May Gain Soul Hearts", IconCell.At(5, 1), TrinketCategory.Puzzle)
{
    public override void StartRoom()
    {
        if (Rng.Value < 0.25f)
        {
            app.controller.Hearts.modifyHealth(0, 0.5f);
        }
    }
}
