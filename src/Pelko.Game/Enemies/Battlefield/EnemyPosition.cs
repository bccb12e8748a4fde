namespace Pelko.Game;

/// <summary>An enemy's cell: column from the left, row from the back.</summary>
public readonly record struct EnemyPosition(int x, int y);
