namespace Pelko.Game;

/// <summary>One held or offered spell. The catalogue builds a new one each time, so cost and charge are its own.</summary>
public class SpellElement
{
    /// <summary>A new cost always comes as a new array, so one that was kept aside stays as it was.</summary>
    public int[] cost = Mana.None();

    public int[] costModifier = Mana.None();
    public SpellName enumName;
    public SpellCategory category;

    /// <summary>The line that describes the spell; its title is in the catalogue.</summary>
    public string name = "";

    public ManaSize manaSize;
    public int charge;
    public int requiredCharge;
    public bool chargeEveryRound;
    public bool usedInRound;
    public int timesUsedInRoom;

    /// <summary>The next cast is free.</summary>
    public bool costOverride;

    /// <summary>Whether the cost generator may replace the cost.</summary>
    public bool setCost = true;

    public SpellView? spellView;
    public int baseDamage;
    public bool mysteriousDamage;
    public bool isActuallyAnAttack;
    public bool hasAnimation;

    /// <summary>The cast is complete as soon as it is paid.</summary>
    public bool immediate;

    public TargetType targetType;
    public AttackAnimationType animationType;
    public StatusEffect? statusEffects;

    private PelkoApplication? pelkoApp;

    public enum SpellCategory
    {
        None,
        Attack,
        Defense,
        Puzzle,
        Use,
        Other,
    }

    public enum ManaSize
    {
        XS,
        S,
        M,
        L,
        XL,
        XXL,
        XXXL,
    }

    public enum TargetType
    {
        FirstInSelectedColumn,
        LastInSelectedColumn,
        FullSelectedColumn,
        Unprotected,
        FirstRow,
        FirstRowInSelectedColumn,
        Ground,
        All,
        RandomTargets,
    }

    public enum AttackAnimationType
    {
        DropOnOne,
        DropOnAll,
        Swipe,
        Poke,
        Thwack,
        MomStomp,
    }

    public PelkoApplication app => PelkoApplication.Resolve(ref pelkoApp);

    /// <summary>See <see cref="IconCell.At"/>.</summary>
    public Vector2 IconPosition { get; protected init; }

    /// <summary>What a cast takes of each colour; a discount can make it negative.</summary>
    public int[] Price => Mana.Each(colour => cost[colour] + costModifier[colour]);

    private bool IsAffordable => Price.Zip(app.model.mana).All(colour => colour.First <= colour.Second);

    public bool IsReady()
    {
        Log.Info("name: " + name + "\nchargeEveryRound: " + chargeEveryRound + "\nusedInRound: " + usedInRound);
        return costOverride || (category != SpellCategory.Use ? IsAffordable : chargeEveryRound ? !usedInRound : charge >= requiredCharge);
    }

    /// <summary>
    /// Pays for the cast and queues it, or changes nothing and answers false. Overrides go on only after it has succeeded.
    /// </summary>
    public virtual bool CastSpell()
    {
        if (costOverride)
        {
            costOverride = false;
        }
        else if (IsAffordable)
        {
            app.controller.UpdateMana([.. Price.Select(amount => -amount)], updateSpells: true);
        }
        else
        {
            return false;
        }
        timesUsedInRoom++;
        MarkCast();
        return true;
    }

    /// <summary>The change to the tile that the player picked.</summary>
    public virtual void AlterTile(Block block) { }

    /// <summary>The change to the held spell that the player picked.</summary>
    public virtual void AlterSpell(int spellIndex) { }

    /// <summary>What the hero gains from a hit.</summary>
    public virtual void Reward() => app.Notify(PelkoNotification.RewardSpell);

    public virtual int Damage() => baseDamage + app.sheet.getItemDamage();

    /// <summary>What may be added to a fixed damage. No spell adds anything yet.</summary>
    public int SpellDamageModifier() => 0;

    /// <summary>A plain spell of no kind; nothing asks for one.</summary>
    public virtual SpellElement GetSpell() => new();

    /// <summary>Played instead of the standard animation when <see cref="hasAnimation"/> is set.</summary>
    public virtual Sequence AttackAnimation() => Tweens.Sequence();

    public virtual void RoomStart() => timesUsedInRoom = 0;

    public virtual void NewRound() => usedInRound = false;

    /// <summary>The spell's moment after the enemies' turn. It must end the current event.</summary>
    public virtual void EndOfMonsterRound() => app.events.EndEvent();

    public void ChargeSpell()
    {
        if (category != SpellCategory.Use)
        {
            return;
        }
        if (chargeEveryRound)
        {
            usedInRound = false;
            app.sounds.ItemFullyCharged();
        }
        if (charge == requiredCharge)
        {
            return;
        }
        if (++charge < requiredCharge)
        {
            app.sounds.ItemCharged();
        }
        else
        {
            app.sounds.ItemFullyCharged();
        }
    }

    public void SetSpellView(SpellView view) => spellView = view;

    public void FullCharge() => charge = requiredCharge;

    public void ResetModifiers() => (costModifier, costOverride) = (Mana.None(), false);

    /// <summary>Queues a cast that has been paid for, and makes its slot jump.</summary>
    protected void MarkCast()
    {
        usedInRound = true;
        app.model.spellModel.spellQueued = true;
        spellView?.spellParticles.Play();
        spellView?.Shake();
    }
}
