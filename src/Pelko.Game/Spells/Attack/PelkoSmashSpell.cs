namespace Pelko.Game;

/// <summary>A plain punch for the hero's item damage.</summary>
public sealed class PelkoSmashSpell : AttackSpell
{
    public PelkoSmashSpell()
        : base(SpellName.PelkoSmash, "Pel-ko Smash!", ManaSize.M, IconCell.At(4, 2))
    {
        animationType = AttackAnimationType.Poke;
    }
}
