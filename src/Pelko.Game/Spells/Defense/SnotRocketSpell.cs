/*
 * Sends the player to pick a column instead of calling Finish; AttackSpellEvent then runs
 * AttackAnimation, because isActuallyAnAttack is set, and that boogers the enemies in the column.
 */
namespace Pelko.Game;

/// <summary>Aimed like an attack, but it only sticks the column's enemies in place.</summary>
public sealed class SnotRocketSpell : DefenseSpell
{
    public SnotRocketSpell()
        : base(SpellName.SnotRocket, "Booger A Lane", ManaSize.XL, IconCell.At(1, 3), immediate: false)
    {
        targetType = TargetType.FullSelectedColumn;
        isActuallyAnAttack = hasAnimation = true;
    }

    public override int Damage() => 0;

    public override Sequence AttackAnimation()
    {
        // Ends the cast here, as Finish is not called for this spell.
        app.model.spellModel.ClearSpell();
        foreach (var enemy in app.model.WalkEnemies().Where(enemy => enemy.position.x == app.model.attackColumn))
        {
            enemy.Booger(1);
        }

        return Tweens.Sequence().Wait(0.2f);
    }

    protected override void TakeEffect() => app.events.SetEvent(new SelectSpellColumn());
}
