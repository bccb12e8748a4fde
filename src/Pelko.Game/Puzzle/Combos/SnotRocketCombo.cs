namespace Pelko.Game;

/// <summary>A booger combo that does not come from a shape.</summary>
public sealed class SnotRocketCombo(Combo.Level level, int amount) : Combo(level, Block.BlockType.Booger, amount);
