/*
 * Turns the scripted status into the live User's flag and an answer text, where only
 * AuthenticationError reads as declined.
 */
namespace Corvandine.Framework20;

/// <summary>Signs in the one player of this computer, without asking anyone.</summary>
internal sealed class LocalSignIn : ISignInService
{
    public LocalUser User { get; } = new();

    public void Activate() => (User.id, User.userName) = ("local", "Player");

    public void Authenticate(Action<bool, string?> onAnswer) => Services.Script.Answer(ServiceRequest.SignIn, () => User, (status, _) =>
    {
        // Set before the answer, so that a callback reading User sees the new state.
        User.authenticated = status == RequestStatus.Success;
        onAnswer(User.authenticated, status == RequestStatus.AuthenticationError ? ISignInService.CanceledText : status.ToString());
    });
}
