/*
 * Checks what a failed sign-in leaves behind: whether a later request asks the service again, and
 * how the title screen waits. Both tests start from a deactivated player.
 */
namespace Corvandine.Tests;

public sealed class SignInTests : FrameworkTest
{
    /// <summary>
    /// A null status leaves the request unanswered.
    /// </summary>
    [Theory]
    [InlineData(RequestStatus.AuthenticationError, false)]
    [InlineData(RequestStatus.InternalError, true)]
    [InlineData(null, true)]
    public void OnlyADeclinedSignInIsRememberedUntilOneIsForced(RequestStatus? status, bool asksAgain)
    {
        Player.Deactivate();
        Player.Deactivate();
        Script(ServiceRequest.SignIn, status);
        Assert.False(SignIn());

        Script(ServiceRequest.SignIn, RequestStatus.Success);
        // The service would now accept, so false here means that the earlier refusal still holds;
        // passing true overrides it.
        Assert.Equal(asksAgain, SignIn());
        Assert.True(SignIn(true));
    }

    [Fact]
    public void TheTitleHelperWaitsForAPressAfterARefusedRequest()
    {
        Node title = new(), main = new();
        Player.Deactivate();
        Player.Deactivate();
        Profiles.RequestSignIn();
        new Node().With(new TitleScreenHelper { titleScreenObjects = [title], mainObjects = [main] }).Spawn();
        RunFor(1);
        Assert.Equal((true, false), (title.Active, main.Active));

        Input.QueueButton(down: true);
        RunFor(2);
        Assert.Equal((false, true), (title.Active, main.Active));
    }

    /// <summary>
    /// Subscribes before requesting, so that an immediate answer is not missed, then runs until a
    /// profile arrives. A failed sign-in must therefore also report a profile, one that is not
    /// signed in.
    /// </summary>
    private static bool SignIn(params object[] args)
    {
        Profiles.Profile? signedIn = null;
        Profiles.OnSignedIn += (profile, _) => signedIn = profile;
        Profiles.RequestSignIn(args);
        RunUntil(() => signedIn is not null);
        return signedIn is Profiles.AndroidProfile { isSignedIn: true };
    }
}
