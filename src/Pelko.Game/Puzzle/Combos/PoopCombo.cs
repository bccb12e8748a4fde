namespace Pelko.Game;

/// <summary>Raises a barrier. The trinkets' bonus is fixed when the combo is made.</summary>
public sealed class PoopCombo(Combo.Level level, int amount)
    : Combo(level, Block.BlockType.Poop, amount + (PelkoApplication.Current?.trinkets.PoopComboValue() ?? 0));
