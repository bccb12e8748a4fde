namespace Pelko.Game;

/// <summary>Fishes one mana of any colour out of its target.</summary>
public sealed class FishHookSpell : AttackSpell
{
    public FishHookSpell()
    {
        enumName = SpellName.FishHook;
        name = "Mana Gaining Attack";
        IconPosition = IconCell.At(0, 3);
        manaSize = ManaSize.S;
        animationType = AttackAnimationType.Swipe;
    }

    public override int Damage() => baseDamage + 1;

    public override void Reward()
    {
        StealMana((ManaType)Rng.Range(0, Mana.Colours));
        base.Reward();
    }
}
