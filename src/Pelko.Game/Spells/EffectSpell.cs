namespace Pelko.Game;

/// <summary>
/// A spell that works by an effect of its own rather than by the attack resolution. Once it is paid for, the effect runs, and must
/// either <see cref="Finish()"/> the cast or set an event that leads to its end.
/// </summary>
public abstract class EffectSpell : SpellElement
{
    protected const float HalfHeart = 0.5f;
    protected const int Columns = AIModel.Size;
    protected const int FrontRow = Enemy.FrontRow;
    private const int LowestDiscountedPrice = 2;

    protected EffectSpell(SpellName id, SpellCategory category, string description, ManaSize size, Vector2 icon, bool immediate)
    {
        (enumName, name, manaSize, IconPosition) = (id, description, size, icon);
        (this.category, this.immediate) = (category, immediate);
    }

    protected CharacterSheet.PelkoRoundModifiers ThisRound => app.sheet.pelkoRoundModifiers;
    protected CharacterSheet.PelkoRoomModifiers ThisRoom => app.sheet.pelkoRoomModifiers;
    protected List<Enemy> PrimedEnemies => app.model.enemies.FindAll(enemy => enemy.primed);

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

    protected static bool IsObstacle(Enemy enemy) => enemy.enemyName is EnemyName.Stone or EnemyName.Shit;

    protected static void Calm(Enemy enemy)
    {
        enemy.Unprime(true);
        if (enemy.IsBoogered)
        {
            enemy.AnimateBoogered();
        }
        else
        {
            enemy.AnimateIdle();
        }
    }

    protected virtual bool Pay() => base.CastSpell();

    protected virtual void PlayCue() { }

    protected abstract void TakeEffect();

    /// <summary>Ends the cast and hands the turn back to the player, which also redraws his stats and damage figures.</summary>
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

    /// <summary>Unlike a soul heart from any other source, this one is given even when the row of hearts is full.</summary>
    protected void GainSoulHearts(float hearts)
    {
        app.sheet.soulHearts += hearts;
        app.controller.Hearts.UpdateHearts();
    }

    /// <summary>For the room, takes one off the colours chosen from those in which each other held spell is still dear.</summary>
    protected void DiscountOtherSpells(Func<List<int>, List<int>> choose)
    {
        foreach (var spell in app.sheet.spells.Where(spell => spell != this && spell.category != SpellCategory.Use))
        {
            if (Enumerable.Range(0, Mana.Colours).Where(colour => spell.Price[colour] > LowestDiscountedPrice).ToList() is [_, ..] dear)
            {
                choose(dear).ForEach(colour => spell.costModifier[colour]--);
            }
        }

        app.controller.UpdateSpellManaText();
        app.controller.SetActiveSpells(true, true);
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
