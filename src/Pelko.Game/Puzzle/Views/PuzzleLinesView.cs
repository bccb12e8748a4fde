namespace Pelko.Game;

/// <summary>The ribbon that flashes along a straight shape.</summary>
public sealed class PuzzleLinesView : Component
{
    public const string Template = "Puzzle Lines";

    /// <summary>One for each length, from four tiles up.</summary>
    public required Node[] lines { get; init; }

    /// <summary>Shows one line in a type's colour and returns it. A spell's shape may be too short to have a line of its own.</summary>
    public Node SetLine(int line_index, Block.BlockType type)
    {
        var currentLine = lines[Math.Clamp(line_index, 0, lines.Length - 1)];
        Array.ForEach(lines, line => line.Active = line == currentLine);
        currentLine.Material.Offset = new Vector2((int)type / 6f, 0);
        return currentLine;
    }
}
