/*
 * Drives whole launches against scripted service answers, sign-outs, missing layouts and bad key
 * files. Start-up must either get ready with the saved wins intact or stop with a single error and
 * exit code 1. Tests of kept progress launch once, save wins, call FinishWriting so that the save
 * is complete, and only then launch or restart again.
 */
using Corvandine.Framework20;

namespace Pelko.Game.Tests;

public sealed class StartupTests : LaunchTest
{
    [Theory]
    [InlineData(true, RequestStatus.Success, RequestStatus.Success)]
    [InlineData(false, RequestStatus.Success, RequestStatus.Success)]
    [InlineData(true, RequestStatus.AuthenticationError, RequestStatus.AuthenticationError)]
    [InlineData(true, RequestStatus.Success, RequestStatus.InternalError)]
    [InlineData(true, null, null)]
    [InlineData(true, RequestStatus.Success, null)]
    public void TheGameGetsReadyAndKeepsProgressWhateverTheServiceDoes(bool service, RequestStatus? signIn, RequestStatus? others)
    {
        // Sign-in has a status of its own and all other requests share the second, so a row can
        // let sign-in succeed while the rest fail.
        void Script() => Services.Script.StatusOf = request => request == ServiceRequest.SignIn ? signIn : others;

        Assert.Equal(0, Launch(service, Script).wins);
        SaveWins(3);
        FinishWriting();

        Assert.Empty(Driver.Errors);
        Assert.Equal(3, Launch(service, Script).wins);
    }

    [Fact]
    public void EveryLaunchTakesTheSameNumberOfFrames()
    {
        Launch();
        SaveWins(1);
        FinishWriting();

        // Each tuple reads the frame after its launch has run; Distinct leaves one entry only if
        // all twenty launches agree on both wins and frame.
        Assert.Single(Enumerable.Range(0, 20).Select(_ => (Launch().wins, Time.Frame)).Distinct());
    }

    [Fact]
    public void ASignOutRestartsTheGameWithItsProgress()
    {
        Launch();
        SaveWins(2);
        FinishWriting();
        // Even a node marked persistent must not survive the restart.
        var leftover = new Node { Persistent = true }.Spawn();

        Services.SignIn.User.authenticated = false;
        // Readiness has to be seen dropping first, or the next wait could be met at once by the
        // launch that is ending.
        Driver.RunUntil(() => !Readiness.IsReady);
        Driver.RunUntil(() => Readiness.IsReady && World.Find<LoadingController>() is null);

        Assert.True(leftover.IsDestroyed);
        Assert.False(Assert.IsType<Profiles.AndroidProfile>(Assert.Single(Profiles.ActiveProfiles)).isSignedIn);
        Assert.Equal(2, ProgressionController.LoadProgression().wins);
    }

    [Fact]
    public void AProfileThatLeavesDuringTheAchievementsLoadDoesNotHoldStartUp() => Launch(arrange: () =>
    {
        Platform.OnRequestAchievementsLoad += _ => Services.SignIn.User.authenticated = false;
        Services.Script.StatusOf = request => request == ServiceRequest.LoadAchievements ? null : RequestStatus.Success;
    });

    [Fact]
    public void ASignInRefusedOutrightDoesNotHoldStartUp() =>
        Launch(arrange: () => Platform.OnInitialized += () => Profiles.RequestSignIn());

    [Fact]
    public void MissingLayoutsAreReportedOnceAndCloseTheGame()
    {
        Start(layouts: false);
        Driver.Run(3);

        Assert.Single(Driver.Errors);
        Assert.Equal(1, App.ExitCode);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("[")]
    [InlineData("""{ "progression": { "salt": "short", "p1": "00", "p2": "00" } }""")]
    public void BadSaveKeysStopTheStartWithAMessage(string? text)
    {
        Restart();
        var path = Path.Join(App.DataFolder, "keys.json");
        // The null row leaves the key file absent; the others give broken JSON and well-formed
        // JSON with a short salt.
        if (text is not null)
        {
            File.WriteAllText(path, text);
        }

        Assert.False(StartupStage.Prepare(path));
        Assert.Contains(path, Assert.Single(Driver.Errors));
        Assert.Equal(1, App.ExitCode);
    }
}
