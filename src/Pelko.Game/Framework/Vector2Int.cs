namespace Pelko.Game;

/// <summary>A cell of the battlefield or the map, or the size of one of them.</summary>
public readonly record struct Vector2Int(int x, int y);
