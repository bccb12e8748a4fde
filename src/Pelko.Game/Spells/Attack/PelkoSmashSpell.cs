namespace Pelko.Game;

/// <summary>A plain punch for the hero's item damage.</summary>
public sealed class PelkoSmashSpell : AttackSpell
{
    public PelkoSmashSpell()
    {
        enumName = SpellName.PelkoSmash;
        name = "Pel-ko Smash!";
        IconPosition = IconCell.At(4, 2);
        manaSize = ManaSize.M;
        animationType = AttackAnimationType.Poke;
    }
}
