namespace Pelko.Game;

/// <summary>Sharpens with every hit in a room; all held needles share the count.</summary>
public sealed class NeedleSpell : AttackSpell
{
    public NeedleSpell()
        : base(SpellName.Needle, "Damage Goes Up With Each Hit", ManaSize.M, IconCell.At(2, 1))
    {
        animationType = AttackAnimationType.Poke;
        baseDamage = 1;
    }

    public override int Damage() => baseDamage + app.model.needleSpellUses + SpellDamageModifier();

    public override void Reward()
    {
        app.model.needleSpellUses++;
        base.Reward();
    }
}
