namespace Pelko.Game;

/// <summary>One more move in this turn.</summary>
public sealed class JuicedSpell() : SpecialSpell(SpellName.Juiced, "+1 Movement", ManaSize.M, IconCell.At(2, 1))
{
    protected override void TakeEffect()
    {
        app.controller.ModifyActionPoint(1);
        Finish("Pel-ko\nMove More\nNow!");
    }
}
