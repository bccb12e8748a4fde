/*
 * Turns hits, kills, curse matches and enemy movement into rewards and damage by asking the
 * trinkets' hooks. Chance hooks go through Roll, which tests one random value against the summed,
 * multiplied chance, while event hooks go through Tell. OnKill runs the kill effects in a fixed
 * order over the shared model, sheet and board.
 */
namespace Pelko.Game;

// What the hero gains from hitting and killing.
public sealed partial class TrinketController
{
    private const float HalfHeart = 0.5f;

    /// <summary>
    /// The general hook runs for every kind of hit; a SuperAttack matches neither branch and gets
    /// that hook alone.
    /// </summary>
    public void OnEnemyHit(Enemy.AttackImmunity kind) => Tell(HeldAndHidden, trinket =>
    {
        trinket.OnEnemyHit();
        if (kind == Enemy.AttackImmunity.ReduceSpellDamage)
        {
            trinket.OnEnemySpellHit();
        }
        else if (kind == Enemy.AttackImmunity.ReducePuzzleDamage)
        {
            trinket.OnEnemyPuzzleHit();
        }
    });

    public void GainRandomManaFromAttack()
    {
        if (!Roll(trinket => trinket.ChanceOfGainingRandomManaFromAttack()))
        {
            return;
        }
        var colour = (ManaType)Rng.Range(0, Mana.Colours);
        app.view.stolenManaView.SetManaStolen(1, colour);
        app.controller.GainMana(Mana.Of(colour, 1));
    }

    public void GainHealthFromAttack() => HealOnRoll(trinket => trinket.ChanceOfGainingHealthFromAttack());

    public void GainAPFromAttack() => GainMoveOnRoll(trinket => trinket.ChanceOfGainingAPFromAttack());

    /// <summary>
    /// Order matters: a wild tile is placed before the board may be shuffled, and RewardKill's mana
    /// comes before RerollOnKill redeals the pool.
    /// </summary>
    public void OnKill()
    {
        WildTileOnKill();
        GainHealthFromKill();
        GainAPFromKill();
        RewardKill();
        ShuffleOnKill();
        SoulOnKill();
        RerollOnKill();
        Tell(HeldAndHidden, trinket => trinket.OnKill());
    }

    public void HurtAllOnCurseMatch()
    {
        var damage = Scaled(trinket => trinket.HurtAllOnCurseMatch());
        // The filter is evaluated as the loop advances, so an enemy already killed earlier in this
        // pass is skipped. One BlackMagicTrinket with an effect multiplier of 2 deals 3 * 2 = 6 to
        // each living enemy.
        foreach (var enemy in app.model.WalkEnemies(lastFirst: true).Where(enemy => damage > 0 && enemy.getHealth() > 0))
        {
            enemy.Hurt(damage, Enemy.AttackImmunity.SuperAttack, null, -1);
        }
    }

    private void HurtMovingEnemies()
    {
        // The array copy keeps the loop valid if Hurt changes the list, and the Contains test
        // drops enemies that have left the model by their turn.
        foreach (var enemy in app.model.aiModel.movingEnemies.ToArray().Where(app.model.enemies.Contains))
        {
            if (Roll(trinket => trinket.ChanceToHurtMovingEnemies()))
            {
                enemy.Hurt(1, Enemy.AttackImmunity.ReduceSpellDamage, null, enemy.position.x);
            }
        }
    }

    private void GainHealthFromKill() => HealOnRoll(trinket => trinket.ChanceOfGainingHealthFromKill());

    private void GainAPFromKill() => GainMoveOnRoll(trinket => trinket.ChanceOfGainingAPFromKill());

    private void RewardKill() => Tell(Held, trinket => trinket.RewardKill());

    private void WildTileOnKill()
    {
        if (Roll(trinket => trinket.WildTileOnKill())
            && app.board.SettledTiles().Where(tile => tile.block_type != Block.BlockType.Wild).ToList() is { Count: > 0 } plain)
        {
            app.board.Replace(Rng.Pick(plain), Block.BlockType.Wild, animate: false);
        }
    }

    private void ShuffleOnKill()
    {
        if (Held.Any(trinket => trinket.ShuffleOnKill()))
        {
            app.board.Shuffle();
        }
    }

    private void SoulOnKill()
    {
        if (Roll(trinket => trinket.SoulOnKill()))
        {
            app.sheet.soulHearts += HalfHeart;
            app.controller.Hearts.UpdateHearts();
        }
    }

    /// <summary>Deals the hero's mana anew, one unit at a time, over the colours that are not yet full.</summary>
    private void RerollOnKill()
    {
        if (!Held.Any(trinket => trinket.RerollOnKill()))
        {
            return;
        }
        var deal = Mana.None();
        // Capping the total at what all colours can hold guarantees that the pick below finds a
        // colour with room; any excess is lost.
        for (var left = Math.Min(app.model.mana.Sum(), Mana.Colours * Mana.Limit); left > 0; left--)
        {
            deal[Rng.Pick(Enumerable.Range(0, Mana.Colours).Where(colour => deal[colour] < Mana.Limit).ToList())]++;
        }
        app.model.mana = Mana.None();
        app.controller.UpdateMana(deal, updateSpells: false);
    }

    private void HealOnRoll(Func<TrinketElement, float> chance)
    {
        if (Roll(chance))
        {
            app.controller.Heal(HalfHeart);
        }
    }

    /// <summary>
    /// The multiplier raises the chance, not the amount: 0.25 with a multiplier of 2 gives a 0.5
    /// chance of one point.
    /// </summary>
    private void GainMoveOnRoll(Func<TrinketElement, float> chance)
    {
        if (Roll(chance))
        {
            app.controller.ModifyActionPoint(1);
            app.controller.ShowActionPointGain(1);
        }
    }
}
