namespace Pelko.Game;

/// <summary>A tile that a spell took off the board, to be thrown for spell damage.</summary>
public sealed class FlickCombo(int amount) : Combo(Level.Small, Block.BlockType.Flick, amount);
