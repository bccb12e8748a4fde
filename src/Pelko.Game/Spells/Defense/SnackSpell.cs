namespace Pelko.Game;

/// <summary>A small heal with no catch.</summary>
public sealed class SnackSpell() : DefenseSpell(SpellName.Snack, "Heals 1/2 Heart", ManaSize.L, IconCell.At(4, 1))
{
    protected override void TakeEffect()
    {
        app.controller.Heal(HalfHeart);
        Finish("Heal!");
    }
}
