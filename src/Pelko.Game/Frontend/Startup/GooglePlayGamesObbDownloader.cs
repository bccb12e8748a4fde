/*
 * Looks for the expansion folder and then for the main file in it, as a coroutine that does
 * nothing until it is first stepped. The outcome is kept in result, and completed turns true once
 * that is no longer None, so a caller can poll it.
 */
using Corvandine.Framework20;

namespace Pelko.Game;

/// <summary>Finds the main expansion file. If it is absent, hands over to the platform's own download and closes the game.</summary>
public sealed class GooglePlayGamesObbDownloader
{
    public enum Result
    {
        Success,
        ErrorExternalStorage,
        ErrorDownloadFailed,
        None,
    }

    public string? expansionPath { get; private set; }

    public string? mainPath { get; private set; }

    public Result result { get; private set; } = Result.None;

    public bool completed => result != Result.None;

    public void Complete(Result outcome) => result = outcome;

    public IEnumerable<Wait> DownloadObbCoroutine()
    {
        expansionPath = Services.ExpansionFiles.GetExpansionFolder();
        if (string.IsNullOrEmpty(expansionPath))
        {
            // Without a folder there is nowhere to look, so the search ends before mainPath is
            // set.
            Complete(Result.ErrorExternalStorage);
            yield break;
        }

        mainPath = Services.ExpansionFiles.GetMainFilePath(expansionPath);
        if (string.IsNullOrEmpty(mainPath))
        {
            Services.ExpansionFiles.Fetch();
            yield return Wait.Frame;
            App.Quit();
        }

        Complete(Result.Success);
    }
}
