namespace Corvandine.Framework20;

public static partial class UserData
{
    /// <summary>A file that a search found. The date is its last write in UTC, or zero for a saved game.</summary>
    public sealed record SearchResult(FileDefinition fileDefinition, DateTime fileDateTime);
}
