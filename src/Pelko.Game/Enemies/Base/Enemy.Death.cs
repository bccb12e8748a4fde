namespace Pelko.Game;

public partial class Enemy
{
    /// <summary>Set by the lethal hit. A kind that dies in some other way, or comes back from death, sets it itself.</summary>
    protected bool isDying;

    private bool hasDied;
    private Sequence? deathThroes;

    /// <summary>
    /// An ordinary death, which skips <see cref="OnDeath"/>. An override may put it off behind an animation, or act after it, when the
    /// cell is free. However often it is called, the enemy dies once.
    /// </summary>
    public virtual void timeToDie() => PassAway();

    /// <summary>Puts the ordinary death off behind an animation, which plays once however often it is asked for.</summary>
    protected void DieAfter(Func<Sequence> throes)
    {
        isDying = true;
        deathThroes ??= Perform().Append(throes()).Then(PassAway).Then(EndRoomIfWon);
    }

    // The hero's turn looks for a win only as it begins, when this enemy was still there.
    private void EndRoomIfWon()
    {
        if (app.events.IsHerosTurn && !app.room.cleared)
        {
            app.model.pelkoEvent?.RoomEnd();
        }
    }

    private void PassAway()
    {
        if (hasDied || !app.model.enemies.Contains(this))
        {
            return;
        }
        isDying = hasDied = true;
        app.sounds.DeathBurst();
        switch (championType)
        {
            case ChampionType.Cursed:
                AddCurse(1);
                break;
            case ChampionType.DeathDamage:
                BlowUp(TakeBoom());
                break;
            case ChampionType.ManaDrain:
                ManaDrain();
                break;
        }
        if (!app.events.Is<RewardEvent>())
        {
            app.trinkets.OnKill();
        }
        RemoveEnemy();
    }

    /// <summary>A boss's health has run out.</summary>
    public virtual void BossTimeToDie() { }

    /// <summary>Runs only for an enemy that a boss has squashed, once its cell is free.</summary>
    public virtual void OnDeath()
    {
        if (championType == ChampionType.SpawnsOnDeath && enemyType != EnemyType.Tall && Cell.Owner(enemyType) is null)
        {
            Spawn(enemyName, position.x, position.y);
        }
    }

    public void RemoveEnemy()
    {
        DestroyHealthIndicator();
        RemoveStatuses();
        app.controller.aiController.DeleteEnemy(this, destroy: true, skipOnDeath: true);
    }

    /// <summary>An explosion in front of the figure, switched off until it is told to explode.</summary>
    protected BoomView TakeBoom() => EnemyPools.Effects
        .Spawn("Boom", enemySprites.Position - new Vector3(0, 0, 0.2f), Euler.ToRotation(-90, 0, 0)).Hidden().Get<BoomView>();

    /// <summary>Sets an explosion off. From the front row it reaches the column's barrier, or else the hero, who cannot dodge it.</summary>
    protected void BlowUp(BoomView boom)
    {
        const float SmallShake = 0.1f;
        app.sounds.Boom();
        if (position.y == FrontRow && Barrier is null)
        {
            app.controller.TakeDamage(-HalfHeart, this);
            boom.Explode(0, 1f);
            return;
        }
        if (position.y == FrontRow)
        {
            Barrier?.shieldDamage(1);
        }
        boom.SmallExplode(0, SmallShake);
    }

    /// <summary>Spawns another kind on this enemy's cell, if the ground there is free.</summary>
    protected Enemy? LeaveBehind(EnemyName kind) => Cell.owner_ground is null ? Spawn(kind, position.x, position.y) : null;

    private void Die()
    {
        DeathGibs();
        if (boss)
        {
            BossTimeToDie();
        }
        else
        {
            timeToDie();
        }
    }
}
