namespace Pelko.Game;

/// <summary>Softens this round's hits. The damage rules look for the guard itself, so it carries no values.</summary>
public sealed class WhiteBeltSpell() : DefenseSpell(SpellName.WhiteBelt, "Avoid Status Effects", ManaSize.S, IconCell.At(5, 0))
{
    protected override void TakeEffect()
    {
        GuardThisRound();
        Finish("Less Hurt\nNext Wave!");
    }
}
