namespace Pelko.Game;

/// <summary>Heals now; the move is missing from the next turn.</summary>
public sealed class LardSpell() : DefenseSpell(SpellName.Lard, "Heals 1 Heart, Lose One Move", ManaSize.L, IconCell.At(0, 2))
{
    protected override void TakeEffect()
    {
        app.controller.Heal(1);
        app.controller.ReduceActionPoints();
        app.controller.ShowLoseMove();
        Finish();
    }
}
