using static Pelko.Game.SpellElement;

namespace Pelko.Game;

/// <summary>Resolves an attack spell. A spell of another kind may hold the stage with it, and must then end it itself.</summary>
public sealed class AttackSpellEvent : PelkoEvent
{
    private const float Aftermath = 0.5f;

    public override void Execute()
    {
        app.controller.SpellAfterEffects();
        app.view.guiSide.cancelView.Hide();
        app.model.spellModel.spellQueued = false;
        if (app.model.spellModel.currentSpell is not { } spell || !(spell.category == SpellCategory.Attack || spell.isActuallyAnAttack))
        {
            return;
        }

        var attack = spell is AttackSpell { hasAnimation: false } wanded ? new WandAttack(wanded).Play() : spell.AttackAnimation();
        if (!app.model.waitTilAttackIsFinished)
        {
            attack.Wait(Aftermath).Then(End);
        }
    }

    public override PelkoEvent NextEvent()
    {
        app.model.waitTilAttackIsFinished = false;

        // A blank, so that the next column picked is not taken for this spell's.
        app.model.spellModel.currentSpell = new SpellElement();
        return app.model.isEnemyCountering || app.model.isFogCountering
            ? new MonsterCounterEvent(new ResetCameraEvent())
            : new ResetCameraEvent();
    }
}
