/*
 * Runs file searches through the shared operation queue. Search enqueues the question,
 * ExecuteSearch fills in its results on a worker, and NotifySearchCompleted later raises the event
 * with the question, those results and the flags. Names come either from the saved games listing
 * or from the profile's folder, never from both in one search.
 */
using System.Text.RegularExpressions;

namespace Corvandine.Framework20;

public static partial class UserData
{
    /// <summary>
    /// Finds the files that match a name or a pattern with "*" and "?", falling back on the local folder when the cloud times out.
    /// </summary>
    internal sealed class UserDataSearch : Query
    {
        public static void NotifySearchCompleted(UserDataSearchOperationData question, Result result)
        {
            Log(VerbosityLevel.Info, $"UserData:UserDataSearch.NotifySearchCompleted( result = {result} )");
            OnSearchCompleted.RaiseEach(handler => handler(question.profile, question.query, question.results, result));
        }

        public void Search(Profiles.Profile? profile, string? searchQuery, FileDefinition? fileDefinition)
        {
            Log(VerbosityLevel.Info, $"UserData:UserDataSearch.Search( searchQuery = {searchQuery} )");
            Enqueue(
                new UserDataOperation(Operation.Action.Search, new UserDataSearchOperationData(profile, searchQuery, fileDefinition)),
                $"UserData:UserDataSearch.Search( {searchQuery} )");
        }

        public void ExecuteSearch(UserDataOperation operation)
        {
            Trace("UserData:UserDataSearch.ExecuteSearch()");
            var question = (UserDataSearchOperationData)operation.operationData;
            var (profile, query, definition) = question;
            if (string.IsNullOrEmpty(query) || !StoredFile.IsSafeName(query))
            {
                throw Failed(operation);
            }

            var inCloud = TakesCloudRoad(profile);
            var listed = inCloud ? FetchFiles(operation, profile, "ExecuteSearch_Platform") : null;
            List<SearchResult> found = [];
            // Without a wildcard the query is a plain name, compared exactly, so it yields one
            // result at most.
            if (listed is not null && query.IndexOfAny(['*', '?']) < 0)
            {
                found.AddRange(FindListed(listed, query) is { } name ? [Found(name, default)] : []);
            }
            else if (listed is not null)
            {
                // Escape runs first so that other special characters stay literal, then the
                // escaped wildcards become regex ones. "slot?.*" turns into "^slot.\..*$", which
                // matches "slot1.sav" but not "slot10.sav".
                var pattern = new Regex($"^{Regex.Escape(query).Replace(@"\?", ".").Replace(@"\*", ".*")}$", RegexOptions.NonBacktracking);
                found.AddRange(listed.Where(name => pattern.IsMatch(name)).Select(name => Found(name, default)));
            }
            else if (inCloud && !operation.result.Contains(Result.CloudUnavailable))
            {
                // The fetch failed for a reason other than a timeout, so the local folder is not
                // searched.
                operation.AddResult(Result.FileNotFound);
            }
            else
            {
                found.AddRange(SearchLocal(profile, query).Select(file => Found(file.Name, file.LastWriteTimeUtc)));
            }

            // Subscribers get null, not an empty list, when nothing matched. Setting this leaves
            // the question's equality and hash alone, as neither includes results.
            question.results = found.Count > 0 ? found : null;

            SearchResult Found(string name, DateTime written) => new(FileDefinition.CopyNamed(definition, name), written);
        }

        /// <summary>
        /// A missing folder gives no files, where enumerating it would throw.
        /// </summary>
        private static IEnumerable<FileInfo> SearchLocal(Profiles.Profile? profile, string query) =>
            new DirectoryInfo(FolderOf(profile)) is { Exists: true } folder
                ? folder.EnumerateFiles(query).Where(file => AtomicFile.IsFile(file.FullName))
                : [];
    }
}
