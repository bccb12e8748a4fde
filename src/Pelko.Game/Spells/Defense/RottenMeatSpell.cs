namespace Pelko.Game;

/// <summary>A cheap heal that hides four tiles under goo.</summary>
public sealed class RottenMeatSpell()
    : DefenseSpell(SpellName.RottenMeat, "Heals 1/2 Heart, but You Barf...", ManaSize.M, IconCell.At(5, 1))
{
    protected override void TakeEffect()
    {
        app.controller.Heal(HalfHeart);
        app.board.Goo(4);
        Finish("Heal,\nBut Get\nMessy!");
    }
}
