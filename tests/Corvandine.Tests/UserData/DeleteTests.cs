using Result = Corvandine.Framework20.UserData.Result;

namespace Corvandine.Tests;

public sealed class DeleteTests : FrameworkTest
{
    /// <summary>
    /// A delete that the service refuses, never answers or cannot carry out, or that the disk refuses, fails and says so: what it
    /// could not delete is still there, and restores the file at the next start. So does one whose listing of the saved games fails
    /// or goes unanswered, which says nothing of what the service holds. One that succeeds leaves nothing behind.
    /// </summary>
    [Theory]
    [InlineData("the listing fails")]
    [InlineData("the listing is silent")]
    [InlineData("the service refuses")]
    [InlineData("the service is silent")]
    [InlineData("the service's file stays")]
    [InlineData("the local file stays")]
    public void ADeleteThatFailsSaysSoAndTheFileComesBack(string fault)
    {
        var expected = "nothing";
        for (var launch = 1; launch <= 6; launch++)
        {
            Restart();
            var file = Mount(Mirrored);
            Assert.False(Read(file).IsFailure());
            Assert.Equal(expected, file.Get("value", "nothing"));
            Assert.Equal(Result.Success, Save(file, $"launch {launch}"));

            var failing = launch % 2 == 1;
            if (failing)
            {
                Fail(fault);
            }

            var result = Delete(file);
            (Services.Script.StatusOf, AtomicFile.BeforeStep) = (_ => RequestStatus.Success, null);
            Assert.Equal(failing, result.IsFailure());
            string[] left = [failing ? $"services/saved-games/{Name}" : "", failing && fault == "the local file stays" ? Name : ""];
            Assert.Equal(
                left.Where(path => path != "").Append("preferences.json").Order(StringComparer.Ordinal),
                Directory.GetFiles(App.DataFolder, "*", SearchOption.AllDirectories)
                    .Select(path => Path.GetRelativePath(App.DataFolder, path)).Order(StringComparer.Ordinal));
            expected = failing ? $"launch {launch}" : "nothing";
        }
    }

    // The requests that a fault makes the service refuse, or leave unanswered; any other fault is the disk's.
    private static readonly Dictionary<string, (ServiceRequest Request, RequestStatus? Status)> ServiceFaults = new()
    {
        ["the service refuses"] = (ServiceRequest.DeleteSavedGame, RequestStatus.InternalError),
        ["the service is silent"] = (ServiceRequest.DeleteSavedGame, null),
        ["the listing fails"] = (ServiceRequest.FetchSavedGames, RequestStatus.InternalError),
        ["the listing is silent"] = (ServiceRequest.FetchSavedGames, null),
    };

    private static void Fail(string fault)
    {
        if (ServiceFaults.TryGetValue(fault, out var refused))
        {
            Script(refused.Request, refused.Status);
            return;
        }

        var kept = fault == "the local file stays" ? LocalPath : CloudPath;
        AtomicFile.BeforeStep = (path, step) =>
            _ = step == AtomicFile.Step.Delete && path == kept ? throw new IOException("Permission denied") : "";
    }
}
