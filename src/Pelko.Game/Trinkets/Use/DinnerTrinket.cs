/*
 * Heals the hero by 16 once the base class has spent the use.
 */
namespace Pelko.Game;

/// <summary>Fills every heart container.</summary>
public sealed class DinnerTrinket() : UseTrinket(TrinketName.Dinner, "Full Heal", IconCell.At(0, 2))
{
    protected override void Act() => app.controller.Heal(16);
}
