namespace Corvandine.Framework20;

public static partial class UserData
{
    /// <summary>Whether two versions were met while reading or checking, or while writing or deleting.</summary>
    public enum ReconciliationOperationType
    {
        Load,
        Save,
    }
}
