namespace Pelko.Game;

/// <summary>A row of combo icons; the last is the next combo.</summary>
public sealed class ComboQueueView : PelkoElement
{
    public readonly List<Node> icons = [];
}
