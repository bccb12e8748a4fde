namespace Pelko.Game;

/// <summary>An item: paid for with its charge instead of mana, and found fully charged.</summary>
public abstract class UseSpell : EffectSpell
{
    /// <summary>In place of a charge: the item comes back with every round.</summary>
    protected const int OncePerRound = 0;

    protected UseSpell(SpellName id, string description, int charges, Vector2 icon, bool immediate = true)
        : base(id, SpellCategory.Use, description, ManaSize.XS, icon, immediate)
    {
        charge = requiredCharge = charges;
        chargeEveryRound = charges == OncePerRound;
    }

    public virtual bool CanCastSpell => costOverride || charge >= requiredCharge;

    /// <summary>The strongest items lose their charge even to a free use.</summary>
    protected virtual bool AlwaysDrains => false;

    protected override bool Pay()
    {
        if (!CanCastSpell)
        {
            return false;
        }

        if (!costOverride || AlwaysDrains)
        {
            charge = 0;
        }

        costOverride = false;
        MarkCast();
        app.controller.SetActiveSpells(true, true);
        return true;
    }

    protected override void PlayCue() => app.sounds.ItemUsed();

    /// <summary>The new pool counts as gained, so enemies that skim gains take their share of all of it.</summary>
    protected void ReplaceMana(int[] pool)
    {
        app.model.mana = Mana.None();
        app.controller.UpdateMana(pool, updateSpells: true);
    }

    protected void RerollMana() => ReplaceMana(ManaDraws.Scatter(app.model.mana.Sum(), over: Mana.None()));
}
