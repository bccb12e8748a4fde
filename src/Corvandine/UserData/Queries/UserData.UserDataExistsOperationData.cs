namespace Corvandine.Framework20;

public static partial class UserData
{
    /// <summary>What an existence query asks; equal questions merge in the queue.</summary>
    internal sealed record UserDataExistsOperationData(Profiles.Profile? profile, FileDefinition fileDefinition);
}
