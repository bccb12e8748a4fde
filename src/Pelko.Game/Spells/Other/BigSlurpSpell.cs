namespace Pelko.Game;

/// <summary>Two more moves in this turn.</summary>
public sealed class BigSlurpSpell() : SpecialSpell(SpellName.BigSlurp, "+2 Movement", ManaSize.XL, IconCell.At(2, 2))
{
    protected override void TakeEffect()
    {
        app.controller.ModifyActionPoint(2);
        Finish("Move More!");
    }
}
