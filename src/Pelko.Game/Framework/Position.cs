namespace Pelko.Game;

/// <summary>A cell of the board: column from the left, row from the bottom.</summary>
public readonly record struct Position(int x, int y);
