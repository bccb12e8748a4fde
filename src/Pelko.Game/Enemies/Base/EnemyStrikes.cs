namespace Pelko.Game;

/// <summary>What stands between any blow, an enemy's or a fog's, and the hero.</summary>
public static class EnemyStrikes
{
    private const float DodgeRoundChance = 0.2f;

    public static ShitController? BarrierAt(PelkoApplication app, int column) =>
        app.view.shitView.availableShit[column] is { shielding: true } barrier ? barrier : null;

    public static bool RollDodge(PelkoApplication app, float bonus = 0)
    {
        var round = app.sheet.pelkoRoundModifiers;
        var chance = round.nextAttackDodgeChance + app.controller.SlotTrinkets().Sum(trinket => trinket.AddToDodge())
            + (round.dodgeRounds >= 1 ? DodgeRoundChance : 0) + app.controller.DodgeChance() + bonus;
        return chance > 0 && Rng.Value <= chance;
    }

    /// <summary>Announces a miss or lets the column's barrier take the blow; true if neither happens.</summary>
    public static bool ReachesPelko(PelkoApplication app, int column, bool isDodged)
    {
        if (isDodged)
        {
            app.Notify(PelkoNotification.MissAttack, app.events);
            return false;
        }
        var barrier = BarrierAt(app, column);
        barrier?.shieldDamage(1);
        return barrier is null;
    }
}
