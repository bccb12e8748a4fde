namespace Corvandine.Framework20;

/// <summary>Signs the player in to the platform.</summary>
public interface ISignInService
{
    const string CanceledText = "Authentication canceled";

    /// <summary>Live: it changes when the player signs out or another signs in.</summary>
    LocalUser User { get; }

    void Activate();

    /// <summary>Answers with success and a text, which is <see cref="CanceledText"/> when the player declined.</summary>
    void Authenticate(Action<bool, string?> onAnswer);
}
