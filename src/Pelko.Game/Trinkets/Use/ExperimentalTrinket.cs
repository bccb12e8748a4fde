/*
 * Draws one entry from Results, applies it to the character sheet and shows its notice, then adds
 * a curse and updates the displays. The base class spends the use before any of this.
 */
namespace Pelko.Game;

/// <summary>Raises a random statistic for good, at the price of a curse tile.</summary>
public sealed class ExperimentalTrinket() : UseTrinket(TrinketName.Experimental, "Random Stat +", IconCell.At(4, 2))
{
    /// <summary>
    /// Pairs each notice with its change, so the message shown matches the statistic raised.
    /// </summary>
    private static readonly (string Notice, Action<CharacterSheet> Raise)[] Results =
    [
        ("Gained Luck!", sheet => sheet.addLuck(1)),
        ("Gained Puzzle Damage!", sheet => sheet.addPuzzleDamage(1)),
        ("Gained Item Damage!", sheet => sheet.addItemDamage(1)),
        ("Gained Dexterity!", sheet => sheet.addDex(1)),
        ("Gained Hit Points!", sheet => sheet.addHitPoints(1)),
    ];

    protected override void Act()
    {
        var (notice, raise) = Rng.Pick(Results);
        raise(app.sheet);
        app.controller.GUINotification(notice, GUINotificationView.NotifyType.Stats, null, true);
        app.controller.AddCurse(1);
        // Both displays are updated whatever was drawn, as the gain may be hit points or another
        // statistic.
        app.controller.Hearts.UpdateHearts();
        app.controller.UpdateStats();
    }
}
