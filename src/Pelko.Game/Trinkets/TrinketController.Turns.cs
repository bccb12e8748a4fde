/*
 * Applies trinket effects at the start of a round, on a blow, on death, after a cast and for
 * cleared shapes. NewRound removes curses, gives the half-heart hooks their turn, then rolls for
 * the curved horns' damage bonus. Most amounts and chances grow with EffectMultiplier.
 */
namespace Pelko.Game;

// What trinkets do at the moments of a round, and when the hero is hurt.
public sealed partial class TrinketController
{
    private const float CurvedHornChance = 0.33f;

    public void NewRound()
    {
        RemoveCurseOnRoundStart();
        AtHalfHeart();
        // Two horns at multiplier 1 give a chance of 0.66, as does one horn at multiplier 2, but a
        // success adds only one damage.
        var horns = app.sheet.trinkets.Count(trinket => trinket.enumName == TrinketName.CurvedHorn);
        if (Rng.Value < horns * CurvedHornChance * EffectMultiplier())
        {
            app.sheet.pelkoRoundModifiers.itemDamage++;
            app.controller.UpdateStats();
            app.controller.UpdateSpellDamage();
            app.controller.ShowDamageUp();
        }
    }

    public void OnHurt()
    {
        Tell(Held, trinket => trinket.OnHurt());
        if (Roll(trinket => trinket.CoinOnHurt()))
        {
            app.controller.ModifyCoins(1);
        }
    }

    /// <summary>Spends the first trinket that can save the hero, and says whether there was one.</summary>
    public bool InsteadOfDeath()
    {
        // The search stops at the first hook that returns true, so later trinkets are not asked.
        // The hook has done its work before the trinket is removed, and its index in Held serves
        // as the slot number.
        var slot = Held.ToList().FindIndex(trinket => trinket.InsteadOfDeath());
        if (slot >= 0)
        {
            app.controller.RemoveTrinket(slot);
        }
        return slot >= 0;
    }

    public void RechargeOnSpell()
    {
        var uncharged = app.sheet.spells.FindAll(
            spell => spell.category == SpellElement.SpellCategory.Use && spell.charge < spell.requiredCharge);
        if (Roll(trinket => trinket.RechargeOnSpell()) && uncharged.Count > 0)
        {
            Rng.Pick(uncharged).ChargeSpell();
            app.controller.SetActiveSpells(false, false);
        }
    }

    /// <summary>Asked once for every cleared shape.</summary>
    public void RandomComboMana()
    {
        var gain = Mana.None();
        for (var left = Counted(trinket => trinket.RandomComboMana()); left > 0; left--)
        {
            gain[Rng.Range(0, Mana.Colours)]++;
        }
        app.controller.UpdateMana(gain, updateSpells: true);
        if (gain.Sum() > 0)
        {
            app.controller.ShowManaGain();
        }
    }

    private void AtHalfHeart()
    {
        if (app.sheet.hitPoints == HalfHeart)
        {
            // Repeating each trinket applies the multiplier to a hook that returns nothing: at 2,
            // it runs twice.
            Tell(Held.SelectMany(trinket => Enumerable.Repeat(trinket, EffectMultiplier())), trinket => trinket.AtHalfHeart());
        }
    }

    private void RemoveCurseOnRoundStart()
    {
        var curses = app.board.SettledTiles().Where(tile => tile.block_type == Block.BlockType.Curse).ToList();
        // Take removes the chosen tile from the list, so no curse is replaced twice.
        for (var left = Scaled(trinket => trinket.RemoveCurseOnRoundStart()); left > 0 && curses.Count > 0; left--)
        {
            app.board.Replace(Rng.Take(curses), (Block.BlockType)Rng.Range(0, Mana.Colours), animate: false);
        }
    }
}
