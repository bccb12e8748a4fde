/*
 * Turns a hit on the hero into lost hearts, a block, a rescue or a game over, and delivers his
 * counter punch. TakeDamage scales the damage, passes it through BlockDamage, applies the side
 * effects and then takes hearts. BlockDamage also raises Model.dontGoToNextEnemyAttack, which
 * EnemiesAttackEvent.NextEvent reads and clears to start a PelkoCounterEvent. CounterDamage
 * strikes back and ends the current event.
 */
namespace Pelko.Game;

public partial class PelkoController
{
    private const float PunchSwingTime = 0.2f;

    /// <summary>Every hit on the hero comes through here, in hearts and negative. A blocked hit is still announced.</summary>
    public void TakeDamage(float damage, Enemy? enemy = null)
    {
        var hasWhiteBelt = ModifierObjectExists(SpellName.WhiteBelt);
        damage = app.trinkets.Invulnerable() ? 0 : damage * Sheet.pelkoRoomModifiers.damageMultiplier;
        // Damage is negative, so Max caps it with the belt: -2 becomes -1, while -0.5 stays.
        damage = BlockDamage(hasWhiteBelt ? Math.Max(damage, -1) : damage);
        if (damage < 0)
        {
            SufferSideEffects(hasWhiteBelt ? null : enemy);
        }

        // Taken before any heart is lost. A hit of -1 against half a heart and half a soul heart
        // gives 0, which is lethal.
        var total = Sheet.hitPoints + Sheet.soulHearts;
        var isLethal = damage + total <= 0;
        if (isLethal || damage < 0)
        {
            app.sounds.SmallImpact();
        }
        // The trinkets are asked only about a lethal hit, and a rescue also skips LoseHearts
        // below.
        var isSaved = isLethal && app.trinkets.InsteadOfDeath();
        if (isLethal && !isSaved)
        {
            app.sounds.PelkoDies();
            app.Notify(PelkoNotification.PlayerKilled, this);
            app.events.SetEvent(new GameOverEvent());
        }
        else if (isSaved || damage < 0)
        {
            app.sounds.PelkoHurt();
        }

        // On floor 0 a hero with half a heart or less in total keeps it, whatever the hit.
        if (!isSaved && (total > 0.5f || Sheet.currentFloor > 0))
        {
            LoseHearts(damage);
        }
        app.Notify(PelkoNotification.PelkoHurt, enemy);
    }

    /// <summary>0 if the hit is blocked, else the damage. It also notes whether the hero owes a counter punch.</summary>
    public float BlockDamage(float damage)
    {
        var room = Sheet.pelkoRoomModifiers;
        var blocksAndCounters = Sheet.pelkoModifierObjects.Exists(modifier => modifier.blockAndCounter) || room.blockAndCounter > 0;
        // The flag is only ever raised here, so a later hit without a counter does not cancel one
        // already owed.
        Model.dontGoToNextEnemyAttack |= RollCounterDamage() != 0 || blocksAndCounters;
        // The order decides what is used up: a block-and-counter stance spares the blocking
        // modifiers, and these go before the room's blocks. The trinkets are asked last.
        if (blocksAndCounters || SpendBlockingModifier() || Sheet.pelkoRoundModifiers.block)
        {
            return 0;
        }
        if (room.blocks > 0)
        {
            room.blocks--;
            return 0;
        }
        return app.trinkets.BlockChance() ? 0 : damage;
    }

    /// <summary>The counter punch. It ends the current event, at once if there is nothing to hit back with.</summary>
    public void CounterDamage(Enemy enemy)
    {
        // The roll comes first, so a stance's own counterDamage is counted before
        // SpendBlockAndCounter removes it. The trinkets are asked afresh, so the result need not
        // match the roll that raised the flag in BlockDamage.
        var damage = RollCounterDamage() + (SpendBlockAndCounter() ? Sheet.getItemDamage() : 0);
        if (damage <= 0)
        {
            app.events.EndEvent();
            return;
        }

        // The throwing arm stands in for the body during the punch, and the two are swapped back
        // once the hit has landed.
        var (arm, body) = (View.pelkoThrow.Node, View.pelkoHurt.Node);
        (arm.Active, body.Active) = (true, false);
        (arm.LocalScale, arm.Position) = (new Vector3(2, 2, 1), body.Position with { Y = 0.36f });
        View.pelkoThrow.ChangeArm(Block.BlockType.Tutorial, Sheet.pelkoType);
        Tweens.Sequence()
            .Append(arm.Rotate(new Vector3(0, -42, 0), PunchSwingTime, Ease.InOutQuad))
            .Append(arm.Rotate(new Vector3(0, -245.88f, 0), PunchSwingTime, Ease.InOutQuad))
            .Append(arm.Rotate(new Vector3(0, -235.88f, 0), PunchSwingTime, Ease.InOutQuad))
            .Then(() => enemy.Hurt(
                damage, Enemy.AttackImmunity.SuperAttack, null, enemy.attackColumnOverride ? enemy.attackColumn : enemy.position.x))
            .Then(() => (arm.Active, body.Active) = (false, true))
            .OnComplete(app.events.EndEvent);
    }

    /// <summary>Turns random tiles into curses.</summary>
    public void AddCurse(int amount)
    {
        // Existing curses are left out, so amount counts newly cursed tiles; the loop stops early
        // if the candidates run out.
        var candidates = app.board.SettledTiles().Where(tile => tile.block_type != Block.BlockType.Curse).ToList();
        for (var cursed = 0; cursed < amount && candidates.Count > 0; cursed++)
        {
            app.board.Replace(Rng.Take(candidates), Block.BlockType.Curse, animate: true);
        }
    }

    /// <summary>Lays the shortest curse shape at the left of the third row.</summary>
    public void MakeCurseMatch()
    {
        foreach (var tile in app.board.SettledTiles().Where(tile => tile.position is { y: 2, x: < ShapeFinder.ShortestRun }))
        {
            app.board.Replace(tile, Block.BlockType.Curse, animate: true);
        }
    }

    /// <summary>
    /// Chances are added, so 0.2 and 0.3 give 0.5; with no modifiers the sum is 0.
    /// </summary>
    public float DodgeChance() => Sheet.pelkoModifierObjects.Sum(modifier => modifier.dodgeChance);

    /// <summary>
    /// A null attacker skips only the champion effects; the enemies still hear of the damage.
    /// </summary>
    private void SufferSideEffects(Enemy? attacker)
    {
        if (attacker?.championType == Enemy.ChampionType.Cursed)
        {
            AddCurse(1);
        }
        else if (attacker?.championType == Enemy.ChampionType.ManaDrain)
        {
            attacker.ManaDrain();
        }
        foreach (var enemy in Model.WalkEnemies())
        {
            enemy.PelkoTookDamage();
        }
        Model.didntTakeDamage = false;
    }

    /// <summary>Soul hearts go first.</summary>
    private void LoseHearts(float damage)
    {
        // A hit of -1.5 against 1 soul heart absorbs 1 and takes 0.5 from hitPoints. The inner Max
        // keeps the upper bound from falling below 0, where Clamp would throw.
        var absorbed = Math.Clamp(-damage, 0, Math.Max(Sheet.soulHearts, 0));
        Sheet.soulHearts -= absorbed;
        Sheet.hitPoints += damage + absorbed;
        Hearts.UpdateHearts();
    }

    /// <summary>
    /// Each modifier is rounded up by itself, so two of 0.5 add 2, not 1.
    /// </summary>
    private int RollCounterDamage() =>
        (app.trinkets.ChanceForCounterAttack() ? 1 : 0) + Sheet.pelkoRoomModifiers.counterDamage + Sheet.pelkoRoundModifiers.counterDamage
        + Sheet.pelkoModifierObjects.Sum(modifier => Maths.CeilToInt(modifier.counterDamage));

    private bool SpendBlockingModifier()
    {
        var blocker = Sheet.pelkoModifierObjects.Find(modifier => modifier.blockOnce || modifier.blockCounter > 0 || modifier.block);
        // A blockOnce modifier goes at once. Otherwise the counter drops: 2 becomes 1 and stays, 1
        // becomes 0 and is removed.
        if (blocker is not null && (blocker.blockOnce || --blocker.blockCounter <= 0))
        {
            RemoveModifierObject(blocker);
        }
        return blocker is not null;
    }

    /// <summary>
    /// Spends one source per call: a stance if there is one, and only otherwise a charge of the
    /// room's.
    /// </summary>
    private bool SpendBlockAndCounter()
    {
        if (Sheet.pelkoModifierObjects.Find(modifier => modifier.blockAndCounter) is { } stance)
        {
            RemoveModifierObject(stance);
            return true;
        }
        var hasCharge = Sheet.pelkoRoomModifiers.blockAndCounter > 0;
        Sheet.pelkoRoomModifiers.blockAndCounter -= hasCharge ? 1 : 0;
        return hasCharge;
    }
}
