namespace Corvandine.Framework20;

/// <summary>Reads result sets. Success and failure are separate bits, so neither is the negation of the other.</summary>
public static class ResultExtensions
{
    public static bool Contains(this UserData.Result value, UserData.Result query) => (value & query) == query;

    public static bool IsSuccess(this UserData.Result value) => value.Contains(UserData.Result.Success);

    public static bool IsFailure(this UserData.Result value) => value.Contains(UserData.Result.Failure);
}
