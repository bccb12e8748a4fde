namespace Pelko.Game;

/// <summary>One bone to throw; a bigger shape queues more of them.</summary>
public sealed class BoneCombo(Combo.Level level, int amount) : Combo(level, Block.BlockType.Bone, amount);
