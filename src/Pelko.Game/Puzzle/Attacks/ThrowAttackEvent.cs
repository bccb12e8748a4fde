/*
 * Execute either hands a large combo over to a mega attack event or queues one throw on a
 * HeroThrow, whose Finish ends this event. Subclasses change the throw itself through Throw, or
 * just its damage through HurtEnemy. Both work on the first combo in the model, so the list must
 * not be empty when Execute runs.
 */
namespace Pelko.Game;

/// <summary>Plays the first combo: a small one is thrown down the chosen column, a large one becomes its mega attack.</summary>
public abstract class ThrowAttackEvent(Block.BlockType type) : PelkoEvent
{
    private const float PauseAfterHit = 0.33f;

    private Block.BlockType throwType = type;

    protected Combo Head => app.model.combos[0];
    protected int Column => app.model.attackColumn;

    public Block.BlockType GetThrowType() => throwType;

    public void SetThrowType(Block.BlockType type) => throwType = type;

    public override void Execute()
    {
        if (Head.level == Combo.Level.Large)
        {
            app.events.SetEvent(throwType switch
            {
                Block.BlockType.Tooth => new ToothMegaAttackEvent(),
                Block.BlockType.Booger => new BoogerMegaAttackEvent(),
                _ => new BoneMegaAttackEvent(),
            });
            // The combo stays in the list on this path; only a throw or a miss removes it below.
            return;
        }

        var arm = new HeroThrow(app);
        if (app.controller.ClosestEnemy(Column) is { } target)
        {
            // The amount is passed by value because the hit comes after the combo has left the
            // list, when Head would mean the next one.
            Throw(arm, target, Head.amount);
        }
        else
        {
            app.Notify(PelkoNotification.MissAttack, app.events);
        }
        if (app.view.castWhereSignView.IsShowing)
        {
            app.view.castWhereSignView.HideSign();
        }
        // A miss uses up the combo as well, and the timeline still ends the event.
        app.model.combos.RemoveAt(0);
        arm.Timeline.Wait(throwType == Block.BlockType.Booger ? 0 : PauseAfterHit);
        arm.Finish();
    }

    public override PelkoEvent NextEvent() =>
        app.model.isEnemyCountering || app.model.isFogCountering ? new MonsterCounterEvent(new NextComboEvent()) : new NextComboEvent();

    protected virtual void Throw(HeroThrow arm, Enemy target, int amount)
    {
        // A flick is no tile itself, so the projectile takes its look from puzzleFlickType.
        var tile = throwType == Block.BlockType.Flick ? app.model.puzzleFlickType : throwType;
        arm.Throw(tile, target, Column, HeroThrow.Style.Hurl, () => ThrowAtEnemy(amount));
    }

    protected virtual void HurtEnemy(Enemy enemy, int amount) => enemy.Hurt(amount, Enemy.AttackImmunity.ReducePuzzleDamage, null, Column);

    /// <summary>Strikes whoever is in front now, which need not be the one aimed at.</summary>
    private void ThrowAtEnemy(int amount)
    {
        // The sound plays even if the column has emptied since the throw was aimed.
        app.sounds.PlaySound(SoundsView.SoundName.ProjectileHit);
        if (app.controller.ClosestEnemy(Column) is { } enemy)
        {
            HurtEnemy(enemy, amount);
        }
    }
}
