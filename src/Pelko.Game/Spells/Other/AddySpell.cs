namespace Pelko.Game;

/// <summary>Adds to all damage for the round.</summary>
public sealed class AddySpell() : SpecialSpell(SpellName.Addy, "+1 Damage This Turn", ManaSize.S, IconCell.At(3, 2))
{
    protected override void TakeEffect()
    {
        ThisRound.damage++;
        Finish("More Damage!");
    }
}
