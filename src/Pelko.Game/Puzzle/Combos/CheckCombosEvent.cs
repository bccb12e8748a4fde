namespace Pelko.Game;

/// <summary>Follows the cascade's last search: a spell that was waiting for the board goes on, or else the combos play.</summary>
public sealed class CheckCombosEvent : PelkoEvent
{
    public override void Execute()
    {
        var spells = app.model.spellModel;
        if (spells.spellQueued && spells.currentSpell?.CastSpell() == true)
        {
            return;
        }
        if (app.model.pelkoEvent == this)
        {
            spells.spellQueued = false;
            End();
        }
    }

    public override PelkoEvent NextEvent() => app.model.combos.Count == 0 ? new IdleEvent() : new StartCombosEvent();
}
