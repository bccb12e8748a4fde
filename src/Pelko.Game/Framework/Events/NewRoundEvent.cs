/*
 * Resets what lasted a round, ages the battlefield effects and lets the trinkets act, then leaves
 * the camera work to ResetCameraEvent. Its own NextEvent leads to NewRoundDelay, which searches
 * the board after a pause.
 */
namespace Pelko.Game;

/// <summary>Opens a round after the enemies' turn: fresh action points, and everything that lasts a round runs out.</summary>
public sealed class NewRoundEvent : ResetCameraEvent
{
    public override void Execute()
    {
        app.model.iAmSpelling = false;
        app.controller.UpdateStats();
        app.model.firstTurn = false;
        app.controller.ResetActionPoints();
        // Runs before StartRoundWithTrinkets, because it zeroes the round's bonuses and would wipe
        // any that a trinket had just given.
        app.sheet.pelkoRoundModifiers.NewRound();
        app.controller.ResetRoundModifierObjects();
        app.sheet.spells.ForEach(spell => spell.NewRound());
        app.trinkets.NewRound();

        // Has to be set before base.Execute, which times the camera's glide by it.
        transition_time = app.model.enemyAnimationSpeed;
        app.view.boxes.enemyRoom3x3.ChangeLight(EnemyRoomView.RoomLightScheme.Default, transition_time, true);
        AgeBattlefieldEffects();
        app.controller.StartRoundWithTrinkets();
        // Comes last, since the base may end this event at once.
        base.Execute();
    }

    public override PelkoEvent NextEvent() => new NewRoundDelay();

    private void AgeBattlefieldEffects()
    {
        foreach (var cell in app.model.aiModel.battlefieldPositions)
        {
            var effect = app.model.aiModel.EffectAt(cell.x, cell.y);
            effect.Entropy();
            // Checked after the ageing, so an effect that has just run down to 0 goes in this same
            // round.
            if (effect.turnsLeft == 0)
            {
                app.controller.RemoveBattlefieldEffect(cell.x, cell.y);
            }
        }
    }
}
