namespace Pelko.Game;

public partial class Enemy
{
    private static readonly StatusEffect NoStatus = new();
    private static readonly Vector2Int[] SplashOffsets = [new(-1, 0), new(1, 0), new(0, -1), new(0, 1)];

    /// <summary>The most that a hit from the resisted source can deal.</summary>
    public int reducedDamage = 1;

    /// <summary>Clear only while the enemy takes a splash hit, so that splashes do not chain.</summary>
    public bool dealSplashDamage = true;

    public void Hurt(float damage, AttackImmunity source) => Hurt(damage, source, null, -1);

    /// <summary>
    /// Every hit comes through here. An override that does something of its own first asks <see cref="IsOutOfPlay"/>. The column that
    /// the hit came down, or -1 for the enemy's own, matters only to wide enemies.
    /// </summary>
    public virtual void Hurt(float damage, AttackImmunity source, StatusEffect? statusEffects, int column)
    {
        if (IsOutOfPlay)
        {
            return;
        }
        Splash();
        Log.Info($"attacked from {(column == -1 ? position.x : column)}");
        if (!alive && !isPoop)
        {
            Resisted();
            return;
        }

        var isCritical = app.sheet.Critical();
        damage = Resist(damage, source) * (isCritical ? 2 : 1);
        app.Notify(PelkoNotification.EnemyHurt, this);

        // What a splash sets off can come back and kill this one first.
        if (IsOutOfPlay)
        {
            return;
        }
        statusEffects ??= NoStatus;
        Inflict(statusEffects);
        damage = BreakShield() ? 0 : damage;
        AlertFog();
        RollKnockback(statusEffects.knockback);
        damage = source == attackImmunity ? Math.Min(damage, reducedDamage) : damage;
        LoseHealth(CellEffect.AffectDamage((int)damage), source, isCritical);
        knockbackHappened = false;
    }

    public virtual void Kill() => Hurt(getHealth(), AttackImmunity.SuperAttack);

    /// <summary>It has survived a hit and is free of boogers.</summary>
    public virtual void Counter() { }

    /// <summary>Plays the counter that <see cref="Counter"/> armed, and must end the current event.</summary>
    public virtual void CounterAttack() => app.events.EndEvent();

    private void Splash()
    {
        if (!dealSplashDamage || !app.trinkets.Splash())
        {
            dealSplashDamage = true;
            return;
        }
        var centre = position;
        foreach (var offset in SplashOffsets)
        {
            var (x, y) = (centre.x + offset.x, centre.y + offset.y);
            if (Field.Contains(x, y) && app.controller.VulnerableFromAbove(x, y) is { } neighbour)
            {
                neighbour.dealSplashDamage = false;
                neighbour.Hurt(1, AttackImmunity.ReduceSpellDamage);

                // An enemy that shrugs the hit off by itself never reaches the reset above.
                neighbour.dealSplashDamage = true;
            }
        }
    }

    private float Resist(float damage, AttackImmunity source)
    {
        switch (source)
        {
            case AttackImmunity.ReduceSpellDamage when damage != 0 && source == attackImmunity:
                SpellResisted();
                return 0;
            case AttackImmunity.ReducePuzzleDamage when damage != 0 && source == attackImmunity:
                PuzzleResisted();
                return 0;
            default:
                return damage;
        }
    }

    private void Inflict(StatusEffect status)
    {
        if (app.trinkets.WillBlind() || status.blind)
        {
            Blind(1, true);
        }
        if (app.trinkets.WillPoison() || status.poison)
        {
            Poison(1);
        }
    }

    /// <summary>Uses up the blood shield on the enemy's cell, and says whether there was one.</summary>
    private bool BreakShield()
    {
        var isShielded = CellEffect.effect == BattlefieldEffect.Effect.Shield;
        if (isShielded)
        {
            app.controller.RemoveBattlefieldEffect(position.x, position.y);
        }
        return isShielded;
    }

    /// <summary>The first fog between the enemy and the hero that is not yet roused will strike back when the attack is over.</summary>
    private void AlertFog()
    {
        for (var y = position.y; y <= FrontRow; y++)
        {
            if (Field.EffectAt(position.x, y) is FogBFEffect { Cloud: var fog } && !app.model.counteringFog.Contains(fog))
            {
                (app.model.isFogCountering, app.model.counteringEnemy) = (true, this);
                (fog.x, fog.y) = (position.x, y);
                app.model.counteringFog.Add(fog);
                return;
            }
        }
    }

    private void RollKnockback(float chance)
    {
        if (!knockbackHappened && (PermanentKnockback || app.trinkets.WillKnockback() || (chance > 0 && Rng.Value <= chance)))
        {
            Knockback();
        }
    }

    private void LoseHealth(int dealt, AttackImmunity source, bool isCritical)
    {
        health -= dealt;

        // Marked before the trinkets hear of the hit, since they may strike or heal in turn.
        var isLethal = isDying = health <= 0;
        app.sounds.PlaySound(SoundsView.SoundName.EnemiesHurt);
        if (alive && !IsInvincible)
        {
            ShowHealth();
        }
        if (dealt >= 1)
        {
            ReactToWound(source, isLethal);
        }
        if (!IsInvincible)
        {
            ShowDamage(isCritical, dealt);
        }

        if (isLethal)
        {
            Die();
        }
        else if (!IsOutOfPlay)
        {
            Survive();
        }
    }

    private void ReactToWound(AttackImmunity source, bool isLethal)
    {
        app.trinkets.GainRandomManaFromAttack();
        app.trinkets.GainHealthFromAttack();
        app.trinkets.GainAPFromAttack();
        app.trinkets.OnEnemyHit(source);
        app.view.hitParticles.Play(WoundPlace);
        if (IsOutOfPlay && !isLethal)
        {
            return;
        }
        if (IsBoogered && !isPoop)
        {
            AnimateBoogered();
        }
        else
        {
            AnimateHurt();
        }
    }

    private void Survive()
    {
        if (!IsInvincible)
        {
            HurtGibs();
        }
        if (alive && !IsBoogered)
        {
            Counter();
        }
    }
}
