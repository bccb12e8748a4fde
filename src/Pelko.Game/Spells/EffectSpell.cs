namespace Pelko.Game;

/// <summary>
/// A spell that works by an effect of its own rather than by the attack resolution. Once it is paid for, the effect runs, and must
/// either <see cref="Finish()"/> the cast or set an event that leads to its end.
/// </summary>
public abstract class EffectSpell : SpellElement
{
    protected const float HalfHeart = 0.5f;

    protected EffectSpell(SpellName id, SpellCategory category, string description, ManaSize size, Vector2 icon, bool immediate)
    {
        (enumName, name, manaSize, iconPosition) = (id, description, size, icon);
        (this.category, this.immediate) = (category, immediate);
    }

    protected CharacterSheet.PelkoRoundModifiers ThisRound => app.sheet.pelkoRoundModifiers;
    protected CharacterSheet.PelkoRoomModifiers ThisRoom => app.sheet.pelkoRoomModifiers;

    public override bool CastSpell()
    {
        if (!Pay())
        {
            return false;
        }

        PlayCue();
        TakeEffect();
        return true;
    }

    protected virtual bool Pay() => base.CastSpell();

    protected virtual void PlayCue() { }

    protected abstract void TakeEffect();

    /// <summary>Ends the cast and hands the turn back to the player.</summary>
    protected void Finish() => Finish(new IdleEvent());

    protected void Finish(string notice, GUINotificationView.NotifyType panel = GUINotificationView.NotifyType.General)
    {
        Announce(notice, panel);
        Finish();
    }

    /// <summary>Ends the cast. A spell that stayed queued would be cast again after the next cascade.</summary>
    protected void Finish(PelkoEvent next)
    {
        app.model.spellModel.ClearSpell();
        app.events.SetEvent(next);
    }

    protected void Announce(string notice, GUINotificationView.NotifyType panel) =>
        app.controller.GUINotification(notice, panel, this, true);

    protected void GainMana(int[] gain)
    {
        app.controller.UpdateMana(gain, updateSpells: true);
        app.controller.ShowManaGain();
    }

    protected void Heal(float hearts)
    {
        app.controller.Hearts.modifyHealth(hearts, 0);
        app.sounds.Gulp();
    }

    /// <summary>Unlike a soul heart from any other source, this one is given even when the row of hearts is full.</summary>
    protected void GainSoulHearts(float hearts)
    {
        app.sheet.soulHearts += hearts;
        app.controller.Hearts.UpdateHearts();
    }

    /// <summary>Goes on as a fresh copy of another spell. If the copy refuses, the cast is over and its payment lost.</summary>
    protected void CastCopyOf(SpellName spell)
    {
        var copy = app.model.spellModel.currentSpell = app.model.spellModel.Make(spell);
        Log.Info($"{enumName} is casting {spell}");
        if (!copy.CastSpell())
        {
            Finish();
        }
    }
}
