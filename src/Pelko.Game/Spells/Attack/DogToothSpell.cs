namespace Pelko.Game;

/// <summary>Heals half a heart with every bite that lands, fatal or not.</summary>
public sealed class DogToothSpell : AttackSpell
{
    public DogToothSpell()
        : base(SpellName.DogTooth, "Attack that Heals You on Kills", ManaSize.XL, IconCell.At(5, 1))
    {
        animationType = AttackAnimationType.Poke;
    }

    public override int Damage() => baseDamage + SpellDamageModifier() + 1;

    public override void Reward()
    {
        app.controller.Heal(0.5f);
        base.Reward();
    }
}
