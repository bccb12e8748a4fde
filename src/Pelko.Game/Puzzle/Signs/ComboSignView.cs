namespace Pelko.Game;

/// <summary>The sign of one type and size of shape.</summary>
public sealed class ComboSignView : Component
{
    /// <summary>The sample of its icon in the combo queue.</summary>
    public required Node icon { get; init; }
}
