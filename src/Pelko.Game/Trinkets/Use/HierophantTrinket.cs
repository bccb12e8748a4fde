/*
 * Passes 2 as the second amount of modifyHealth and leaves the first at zero.
 */
namespace Pelko.Game;

/// <summary>Two soul hearts.</summary>
public sealed class HierophantTrinket() : UseTrinket(TrinketName.Hierophant, "+2 Soul Hearts", IconCell.At(1, 2))
{
    protected override void Act() => app.controller.Hearts.modifyHealth(0, 2);
}
