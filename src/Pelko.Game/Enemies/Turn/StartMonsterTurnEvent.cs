/*
 * Resets the turn's tallies and every enemy's turn, re-enables the hero's spell slots and clears
 * the stage. After a pause it starts the chain of move, act, attack, unbooger and prime, which
 * EnemiesPrimeEvent either repeats or ends.
 */
namespace Pelko.Game;

/// <summary>Opens the enemies' turn: a loop of passes in which they move, act, attack, shed boogers and prime.</summary>
public sealed class StartMonsterTurnEvent : EnemiesEvent
{
    private const float AmbushPause = 2;

    public override void Execute()
    {
        var transition = 0.5f * Pace;
        (Field.enemiesPrimed, Field.returnPelkoHurt, app.model.enemyTurnsGoneUnused) = (0, false, 0);
        app.controller.EndRoundWithTrinkets();
        app.Notify(PelkoNotification.EnemyTurn, app.events);
        // Only as many slots as the sheet has spells are enabled; the rest are left as they are.
        foreach (var slot in app.view.spells.Take(app.sheet.spells.Count))
        {
            slot.EnableSpell();
        }
        foreach (var enemy in app.model.WalkEnemies())
        {
            enemy.ResetTurn();
        }

        ClearStage(transition);
        LookOverBattlefield(transition);
        Tweens.After((app.view.ambushWarning.Active ? AmbushPause : transition) * Pace, End);
    }

    public override PelkoEvent NextEvent() => new EnemiesMoveEvent();
}
