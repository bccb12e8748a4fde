/*
 * Derives a damage bonus from the current red hearts on every query, so no bonus is stored.
 */
namespace Pelko.Game;

/// <summary>The fewer red hearts he has left, the harder he hits.</summary>
public sealed class BraveHiddenTrinket() : StatTrinket(TrinketName.BraveHiddenTrinket, "Last Breath Bag", IconCell.At(4, 5))
{
    public override int AddToPuzzleDamage() => BonusAt(app.sheet.hitPoints);

    public override int AddToSpellDamage() => BonusAt(app.sheet.hitPoints);

    /// <summary>
    /// Expects the sheet to hold the hearts from before the change: at 2.5 with -0.5, the bonus
    /// goes from 0 to 1 and is shown.
    /// </summary>
    public override void HealthChange(float change)
    {
        if (BonusAt(app.sheet.hitPoints + change) > BonusAt(app.sheet.hitPoints))
        {
            app.controller.ShowDamageUp();
        }
    }

    private static int BonusAt(float hearts) => hearts <= 1 ? 2 : hearts <= 2 ? 1 : 0;
}
