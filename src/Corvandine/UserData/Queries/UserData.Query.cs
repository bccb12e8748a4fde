namespace Corvandine.Framework20;

public static partial class UserData
{
    /// <summary>What the two queries share: the choice of road, and listing a profile's saved games from a worker.</summary>
    internal abstract class Query
    {
        private bool shutdownInProgress;

        public void Shutdown()
        {
            lock (operationLock)
            {
                shutdownInProgress = true;
                Monitor.PulseAll(operationLock);
            }
        }

        protected static bool TakesCloudRoad(Profiles.Profile? profile) => !Platform.isEditor && HasCloud(profile);

        /// <summary>Ends the worker's body; the operation fails with the flags that it has gathered.</summary>
        protected static OperationCanceledException Failed(Operation operation, Result reason = Result.Failure)
        {
            operation.AddResult(reason);
            return new OperationCanceledException();
        }

        /// <summary>The first of the listed names that is the one asked for; each one looked at is logged.</summary>
        protected string? FindListed(IEnumerable<string> listed, string wanted)
        {
            foreach (var name in listed)
            {
                Trace($"UserData.{GetType().Name}.GooglePlayGames_OnFetchComplete: Checking found filename [{name}] against [{wanted}]");
                if (name == wanted)
                {
                    return name;
                }
            }

            return null;
        }

        /// <summary>The file names of the profile's saved games; null when the fetch failed, with a flag added if it timed out.</summary>
        protected List<string>? FetchFiles(Operation operation, Profiles.Profile? profile, string road)
        {
            RequestStatus? status = null;
            IReadOnlyList<SavedGameMetadata>? games = null;
            Trace($"UserData.{GetType().Name}.{road}: Hook up main thread fetch event");
            Platform.OnNextUpdate(Platform_OnUpdate_FetchFiles);
            lock (operationLock)
            {
                operation.WaitUntil(() => shutdownInProgress || status is not null);
                if (shutdownInProgress)
                {
                    throw Failed(operation);
                }
            }

            Trace($"UserData.{GetType().Name}.{road}: Finished fetch, success [{status == RequestStatus.Success}]");
            if (status != RequestStatus.Success)
            {
                operation.AddResult(status == RequestStatus.TimeoutError ? Result.CloudUnavailable : Result.None);
                return null;
            }

            var prefix = GetUserDirectoryName(profile);
            var names = (games ?? []).Select(game => game.Filename);
            return [.. names.Where(name => name.Length > prefix.Length && name.StartsWith(prefix, StringComparison.Ordinal))
                .Select(name => name[prefix.Length..])];

            void Platform_OnUpdate_FetchFiles()
            {
                Trace($"UserData.{GetType().Name}.Platform_OnUpdate_FetchFiles");
                lock (operationLock)
                {
                    if (shutdownInProgress)
                    {
                        return;
                    }
                }

                Services.SavedGames.FetchAll(ServiceCall.Guard<IReadOnlyList<SavedGameMetadata>>(GooglePlayGames_OnFetchComplete));
            }

            void GooglePlayGames_OnFetchComplete(RequestStatus answer, IReadOnlyList<SavedGameMetadata>? listed)
            {
                Log(VerbosityLevel.Info, $"UserData.{GetType().Name}.GooglePlayGames_OnFetchComplete");
                lock (operationLock)
                {
                    (status, games) = (answer, listed);
                    Monitor.PulseAll(operationLock);
                }
            }
        }
    }
}
