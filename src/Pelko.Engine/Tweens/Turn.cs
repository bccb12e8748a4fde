namespace Pelko.Engine;

/// <summary>How a rotation step reads its angles.</summary>
public enum Turn
{
    /// <summary>Each angle takes the shorter way round.</summary>
    Shortest,

    /// <summary>From the angles last set to the angles given, through as many whole turns as lie between.</summary>
    Whole,

    /// <summary>By the angles given, about the node's own axes (or the world's, for a world rotation).</summary>
    Added,
}
