namespace Pelko.Game;

/// <summary>Sharpens with every hit in a room; all held needles share the count.</summary>
public sealed class NeedleSpell : AttackSpell
{
    public NeedleSpell()
    {
        enumName = SpellName.Needle;
        name = "Damage Goes Up With Each Hit";
        IconPosition = IconCell.At(2, 1);
        manaSize = ManaSize.M;
        animationType = AttackAnimationType.Poke;
        baseDamage = 1;
    }

    public override int Damage() => baseDamage + app.model.needleSpellUses;

    public override void Reward()
    {
        app.model.needleSpellUses++;
        base.Reward();
    }
}
