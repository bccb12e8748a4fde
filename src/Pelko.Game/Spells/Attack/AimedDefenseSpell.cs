namespace Pelko.Game;

/// <summary>A defence that is aimed like an attack: it does no damage, but afflicts the nearest enemy in the picked column.</summary>
public abstract class AimedDefenseSpell : AttackSpell
{
    private const float AfflictTime = 0.2f;

    protected AimedDefenseSpell(SpellName id, string description, ManaSize size, Vector2 icon)
        : base(id, description, size, icon)
    {
        hasAnimation = true;
        category = SpellCategory.Defense;
        isActuallyAnAttack = true;
    }

    public sealed override int Damage() => 0;

    public sealed override Sequence AttackAnimation()
    {
        if (app.controller.ClosestEnemy(Column) is { } target)
        {
            Afflict(target);
        }

        return Tweens.Sequence().Wait(AfflictTime);
    }

    protected abstract void Afflict(Enemy target);
}
