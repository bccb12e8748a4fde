namespace Pelko.Game;

/// <summary>One tooth to throw; a bigger shape makes it hit harder.</summary>
public sealed class ToothCombo(Combo.Level level, int amount) : Combo(level, Block.BlockType.Tooth, amount);
