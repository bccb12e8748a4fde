namespace Pelko.Game;

/// <summary>Fishes one mana of any colour out of its target.</summary>
public sealed class FishHookSpell : AttackSpell
{
    public FishHookSpell()
        : base(SpellName.FishHook, "Mana Gaining Attack", ManaSize.S, IconCell.At(0, 3))
    {
        animationType = AttackAnimationType.Swipe;
    }

    public override int Damage() => baseDamage + SpellDamageModifier() + 1;

    public override void Reward()
    {
        StealMana((ManaType)Rng.Range(0, Mana.Colours));
        base.Reward();
    }
}
