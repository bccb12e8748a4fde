namespace Pelko.Game;

/// <summary>A defence that is aimed like an attack: it blinds its target for a turn.</summary>
public sealed class MomsPadSpell : AttackSpell
{
    public MomsPadSpell()
        : base(SpellName.MomsPad, "Blinds 1 Enemy!", ManaSize.M, IconCell.At(5, 3))
    {
        hasAnimation = true;
        category = SpellCategory.Defense;
        isActuallyAnAttack = true;
    }

    public override int Damage() => 0;

    public override Sequence AttackAnimation()
    {
        app.controller.ClosestEnemy(Column)?.Blind(1, true);
        return Tweens.Sequence().Wait(0.2f);
    }
}
