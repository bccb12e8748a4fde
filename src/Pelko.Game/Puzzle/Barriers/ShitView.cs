namespace Pelko.Game;

/// <summary>The barriers in front of the columns.</summary>
public sealed class ShitView : PelkoElement
{
    /// <summary>Those in use in this room, indexed by column.</summary>
    public readonly List<ShitController> availableShit = [];

    public required List<ShitController> shit { get; init; }
}
