namespace Pelko.Game;

/// <summary>A squirt in the eye.</summary>
public sealed class LemonSpell : AttackSpell
{
    public LemonSpell()
    {
        enumName = SpellName.Lemon;
        name = "Blinding Attack";
        IconPosition = IconCell.At(3, 1);
        manaSize = ManaSize.M;
        hasAnimation = true;
        statusEffects = new StatusEffect(blind: true);
    }

    public override int Damage() => baseDamage + 1;

    public override Sequence AttackAnimation() =>
        app.controller.ClosestEnemy(Column) is { } target ? Props.SquirtAt(target, () => Hit(target, Column)) : Miss();
}
