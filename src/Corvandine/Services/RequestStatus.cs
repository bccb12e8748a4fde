namespace Corvandine.Framework20;

/// <summary>How a service answered. Only a time-out means that it could not be reached.</summary>
public enum RequestStatus
{
    Success,
    TimeoutError,
    InternalError,
    AuthenticationError,
    BadInputError,
}
