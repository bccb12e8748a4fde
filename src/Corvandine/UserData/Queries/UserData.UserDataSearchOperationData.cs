namespace Corvandine.Framework20;

public static partial class UserData
{
    /// <summary>What a search asks, and afterwards what it found; equal questions merge in the queue.</summary>
    internal sealed record UserDataSearchOperationData(Profiles.Profile? profile, string? query, FileDefinition? fileDefinition)
    {
        public List<SearchResult>? results { get; set; }

        public bool Equals(UserDataSearchOperationData? other) =>
            other is not null && profile == other.profile && query == other.query && fileDefinition == other.fileDefinition;

        public override int GetHashCode() => HashCode.Combine(profile, query, fileDefinition);
    }
}
