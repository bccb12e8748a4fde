namespace Pelko.Game;

// What an enemy does to the hero. It always threatens first: it primes, and strikes with a later action.
public partial class Enemy
{
    protected const float HalfHeart = 0.5f;

    private const float BlindMissChance = 0.6f;
    private const float WideMarkerScale = 1.5f;
    private const float PrimeFadeTime = 0.32f;

    public bool primed;
    public Node? primeObject;
    public Node? bulletOrigin;
    public int drainCoinOnAttack;

    /// <summary>While set, it attacks <see cref="attackColumn"/> instead of its own column.</summary>
    public bool attackColumnOverride;

    public int attackColumn;

    public int AttackedColumn => attackColumnOverride ? attackColumn : position.x;

    /// <summary>The barrier in front of its own column, if one is standing.</summary>
    protected ShitController? Barrier => EnemyStrikes.BarrierAt(app, battlefield_position.x);

    /// <summary>What its lunges and bullets go for: the barrier, or else the hero.</summary>
    protected Node Target => Barrier?.Node ?? app.view.pelkoHurt.Node;

    /// <summary>How long its bullet is in the air.</summary>
    protected float FlightTime => AttackAnimTime(RowsToCover * Bullets.TimeARow);

    /// <summary>Where its prime marker stands, in the world, at the moment it primes.</summary>
    protected virtual Vector3 PrimeMarkerPlace => Beside(-MarkerSide * enemyWidth, IsGrounded || IsWide ? 0.65f : 1.3f);

    private int RowsToCover => app.model.mapModel.mapSize.y - 1 - battlefield_position.y;

    public virtual bool Prime()
    {
        turnsMade++;
        MarkPrimed(PrimeMarkerPlace);
        return true;
    }

    public void Unprime(bool animate)
    {
        var marker = primeObject;
        (primed, primeObject) = (false, null);
        if (marker is not null && animate)
        {
            marker.Children[0].Get<Animator>().SetFlag("Remove", true);
            Tweens.Sequence(marker).Wait(PrimeFadeTime).Then(marker.Destroy);
        }
        else
        {
            marker?.Destroy();
        }
    }

    public virtual bool Attack()
    {
        Unprime(true);
        turnsMade++;
        AnimateAttack();
        return true;
    }

    /// <summary>A kind that attacks overrides this with a <see cref="PerformAttack"/> that lands <see cref="HitPelko"/>.</summary>
    public virtual void AnimateAttack() => HitPelko();

    public virtual void AnimateMelee() { }

    public virtual void AnimateShoot() { }

    public bool PelkoDodge() => EnemyStrikes.RollDodge(app, blind > 0 ? BlindMissChance : 0);

    /// <summary>Fires a bullet, which is only for show: the kind lands its hit after <see cref="FlightTime"/>.</summary>
    public void MakeBullet()
    {
        app.sounds.SpitAttack();
        LobBullet(Target);
    }

    public void ManaDrain()
    {
        if (!app.controller.ModifierObjectExists(SpellName.WhiteBelt))
        {
            app.controller.UpdateMana(Mana.Each(_ => -Mana.Limit), updateSpells: false);
            PopUp<ManaDrainView>("Mana_Drain").Appear();
            app.sounds.EnemyManaDrain();
        }
    }

    public virtual void AddCurse(int amount)
    {
        if (!app.controller.ModifierObjectExists(SpellName.WhiteBelt))
        {
            app.view.boxes.enemyRoom3x3.CurseLight();
            app.controller.AddCurse(amount);
            PopUp<CursedStatusView>("Cursed_Status").Appear();
        }
    }

    /// <summary>Takes an action point from the hero's next turn.</summary>
    public void ReduceActionPoints()
    {
        app.model.actionPointModifier--;
        PopUp<LoseMoveView>("Lose_Move").Appear();
    }

    protected void LobBullet(Node target)
    {
        var start = bulletOrigin?.Position ?? Node.Position + new Vector3(0, 0.25f, 0);
        Bullets.Fire(start, target.Position.Z + 0.1f, app.view.pelkoHurt.Node, RowsToCover, FlightTime);
    }

    /// <summary>Spends two actions within one attack step: it primes, and strikes a moment later.</summary>
    protected bool PrimeAndAttack() => PrimeAndAttack(PrimeMarkerPlace);

    /// <summary><see cref="PrimeAndAttack()"/> with the prime marker at a world position of the kind's own.</summary>
    protected bool PrimeAndAttack(Vector3 markerPlace)
    {
        turnsMade++;
        MarkPrimed(markerPlace);
        Tweens.After(AttackAnimTime(1), () =>
        {
            if (IsOutOfPlay || !Attack())
            {
                app.events.EndEvent();
            }
        });
        return true;
    }

    /// <summary>Primes the enemy, with its marker at a world position, without counting an action.</summary>
    protected void MarkPrimed(Vector3 markerPlace)
    {
        Unprime(false);
        primed = true;
        primeObject = Templates.Instantiate("Prime", Node);
        (primeObject.Position, primeObject.Rotation) = (markerPlace, PopUpRotation);
        primeObject.LocalScale *= IsWide ? WideMarkerScale : 1;
        AnimatePrime();
    }

    /// <summary>The moment of impact: dodged, taken by a barrier, or taken by the hero.</summary>
    public void HitPelko()
    {
        if (IsOutOfPlay || !EnemyStrikes.ReachesPelko(app, AttackedColumn, PelkoDodge()))
        {
            return;
        }
        var halves = 1 + (IsBerserk ? 1 : 0) + (championType == ChampionType.FullHeart ? 1 : 0);
        app.view.pelkoHurt.Hurt();
        app.controller.TakeDamage(-halves * HalfHeart, this);
        app.controller.ModifyCoins(-drainCoinOnAttack);
        app.trinkets.OnHurt();
        if (app.sheet.pelkoRoomModifiers.poisonOnHit)
        {
            Poison(1);
        }
        app.controller.UpdateStats();
        if (boss || Node.Name == "Bygone Ghost")
        {
            app.sounds.Impact();
        }
    }
}
