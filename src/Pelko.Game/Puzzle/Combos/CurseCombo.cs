namespace Pelko.Game;

/// <summary>Never plays: its shape takes effect as it clears, and removes this from the queue.</summary>
public sealed class CurseCombo(Combo.Level level, int amount) : Combo(level, Block.BlockType.Curse, amount);
