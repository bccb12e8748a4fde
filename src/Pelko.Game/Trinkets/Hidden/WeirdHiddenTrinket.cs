/*
 * Grants the action point before showing the gain; the two amounts must stay equal.
 */
namespace Pelko.Game;

/// <summary>Every kill yields an action point.</summary>
public sealed class WeirdHiddenTrinket() : StatTrinket(TrinketName.WeirdHiddenTrinket, "Soul Bag", IconCell.At(4, 5))
{
    public override void OnKill()
    {
        app.controller.ModifyActionPoint(1);
        app.controller.ShowActionPointGain(1);
    }
}
