namespace Pelko.Game;

/// <summary>Boogers to stick on an enemy.</summary>
public sealed class BoogerCombo(Combo.Level level, int amount) : Combo(level, Block.BlockType.Booger, amount);
