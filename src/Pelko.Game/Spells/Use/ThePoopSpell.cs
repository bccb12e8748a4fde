namespace Pelko.Game;

/// <summary>Queues the combo of a small poop shape, as if one had been matched.</summary>
public sealed class ThePoopSpell() : UseSpell(SpellName.ThePoop, "Make a Poop Shield", charges: 1, IconCell.At(0, 4), immediate: false)
{
    protected override void TakeEffect()
    {
        app.model.combos.Add(new PoopCombo(Combo.Level.Small, 1));
        Finish(new ClearPuzzleEvent());
    }
}
